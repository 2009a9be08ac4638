/*
 * Builds the card of a confirmation prompt: a header with the title, a row of picture and text,
 * and a strip along the bottom for the buttons. Build leaves that strip empty and hands
 * AnswerButton to the prompt, which calls it when an answer is first offered.
 */
using Novaquill.Game.Core.Localization.Components;
using Novaquill.Game.Windows.Modals;

namespace Novaquill.Game.Windows.Prompts;

/// <summary>The card of a confirmation prompt.</summary>
internal static class PromptLayout
{
    private const float ButtonHeight = 132;

    private const ConfirmationOption Agreeing =
        ConfirmationOption.Accept | ConfirmationOption.OK | ConfirmationOption.Yes | ConfirmationOption.Continue;

    public static ZephConfirmationPrompt Build()
    {
        const float Edge = Sizes.CardPadding;
        var title = Texts.Heading();
        var picture = new Image().Sized(200);
        var body = Texts.Body().Shrinking().With(new LayoutElement { PreferredWidth = 0, FlexibleWidth = 1 });
        var buttons = new HorizontalLayout { Spacing = 24 }.Across(Anchor.Bottom, ButtonHeight, y: Edge, margin: Edge);
        // The text row's last inset, ButtonHeight + Edge + 24, ends it 24 above the buttons, which
        // stand Edge above the card's bottom.
        var card = Cards.Plain().Holding(
            Cards.Header(title),
            Stacks.Row(Sizes.Margin, picture, body).Stretched(Edge, Cards.HeaderHeight + 24, Edge, ButtonHeight + Edge + 24),
            buttons);

        return new ZephConfirmationPrompt(new WindowParts(card) { Title = title }, body, AnswerButton)
        {
            Panel = card.Object,
            ButtonsParent = buttons.Object,
            Picture = picture,
            EaseInAnimType = Ease.OutCubic,
            IgnoreTimeScale = true,
            DestroyOnClose = true,
        };
    }

    private static ConfirmationButton AnswerButton(ConfirmationOption option)
    {
        // Agreeing is a mask of flags: Yes is in it and gets GoDeep, while an option outside it
        // gets Primary.
        var button = Buttons.Secondary("Answer", color: Agreeing.HasFlag(option) ? Palette.GoDeep : Palette.Primary);
        button.Sized(0, ButtonHeight).With(new LayoutElement { PreferredWidth = 440 });
        return button.Attach(new ConfirmationButton(button.Label.Attach(new LocalizedText(""))));
    }
}
