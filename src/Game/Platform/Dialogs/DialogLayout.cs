/*
 * Turns a dialog into a popup card by stacking the parts that it has under a title: text, custom
 * content, stars, then buttons. What a press or a cancel does comes from the caller as a delegate.
 * The text is measured first, and one that is too tall goes into a scrolling area of fixed height.
 */
using Novaquill.Device.Dialogs;

namespace Novaquill.Game.Platform.Dialogs;

/// <summary>The card of a system dialog.</summary>
internal static class DialogLayout
{
    private const float TextWidth = Sizes.CardWidth - 2 * Sizes.CardPadding;
    private const float TallestText = 930;
    private const float TextRoom = 32;
    private const float ScrollbarRoom = 28;
    private const float ButtonWidth = 720;

    public static Shape Build(Dialog dialog, Action<DialogButton> press, Action cancel)
    {
        List<ISceneNode> rows = [];
        if (dialog.Text.Length > 0) rows.Add(Message(dialog.Text));
        if (dialog.Content is { } content) rows.Add(content());
        if (dialog.Stars is { } stars) rows.Add(StarRow.Build(stars));
        rows.AddRange(dialog.Buttons.Select((button, index) => Choice(dialog, index).Bind(() => press(button))));

        var title = Texts.Heading(dialog.Title.Length > 0 ? dialog.Title : "Notice");
        title.RichText = false;
        title.Wrap = title.Ellipsis = true;
        // A dialog without a cancel button gets no close button either, so it can only be left
        // through its own buttons.
        var close = dialog.Cancel is null ? Buttons.Close().Bind(cancel) : null;
        return Cards.Popup(title, [.. rows], close).Named("Dialog");
    }

    private static ISceneNode Message(string text)
    {
        var label = Texts.Body(text);
        label.RichText = false;
        // A text 500 high gets a label of 532, and one of exactly 930 still fits without
        // scrolling; anything taller falls through to the scroll view.
        if (label.PreferredHeight(TextWidth) is var height and <= TallestText) return label.Sized(TextWidth, height + TextRoom);

        var page = new VerticalLayout { Padding = new Padding(0, 0, ScrollbarRoom, 0) }.Holding(label.Aligned(Anchor.TopLeft));
        var view = new ScrollView(page) { ScrollbarColor = Palette.FaintInk }.Sized(TextWidth, TallestText);
        return view.With(new ScrollFade(view, Palette.Card));
    }

    // The button that the back key presses is named as every other window's way out is.
    private static LabeledButton Choice(Dialog dialog, int index)
    {
        var text = dialog.Buttons[index].Text;
        var isLast = index == dialog.Buttons.Count - 1;
        var name = ReferenceEquals(dialog.Buttons[index], dialog.Cancel) ? "Close" : text;
        // The first test wins, so a lone button is primary although it is also the last. Of three
        // buttons, the first is primary, the second secondary and the third plain.
        return index == 0 ? Buttons.Primary(name, text).Sized(ButtonWidth, 148)
            : isLast ? Buttons.Plain(name, text).Sized(ButtonWidth, 96)
            : Buttons.Secondary(name, text).Sized(ButtonWidth, 132);
    }
}
