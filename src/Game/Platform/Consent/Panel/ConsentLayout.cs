using Novaquill.Game.Core.Localization;
using Novaquill.Game.Screens.Decorations;
using Novaquill.Game.Windows.Settings.Library;

namespace Novaquill.Game.Platform.Consent.Panel;

/// <summary>Lays out the welcome: the home screen's sky, title and planets above one card with the terms.</summary>
internal static class ConsentLayout
{
    private const float ButtonWidth = 720;

    // The opt-in card is the taller one, so the title and the planets make room for it.
    private const float OptInLift = 150;

    public static ConsentPanelView Build()
    {
        var (optIn, optOut) = (OptInView().Inactive(), OptOutView().Inactive());
        var sky = Art.Sky("home");
        var canvas = Canvases.Create(Depth.Home, "ConsentPanel").Holding(sky, optIn, optOut);
        canvas.Attach(new ConsentScreenArranger(optOut.Object, optIn.Object));
        return canvas.Attach(new ConsentPanelView(sky, optIn, optOut));
    }

    private static OptInCountryView OptInView()
    {
        var disclaimer = Disclaimer();
        var accept = Buttons.Primary("Continue", "ConsentAccept".L()).Sized(ButtonWidth, 148);
        var refuse = Buttons.Secondary("NonRelevantAds", "ConsentRefuseAds".L()).Sized(ButtonWidth, 124);

        return Page("OptIn", OptInLift, 60, [disclaimer, accept, refuse])
            .Attach(new OptInCountryView(disclaimer, accept, refuse));
    }

    private static OptOutCountryView OptOutView()
    {
        var prompt = Texts.Strong(size: 52).Tinted(Palette.Ink);
        var play = Buttons.Primary("Continue", "ConsentPlay".L());
        var disclaimer = Disclaimer();
        disclaimer.FontSize = 27;

        return Page("OptOut", 0, 150, [prompt, play, disclaimer]).Attach(new OptOutCountryView(prompt, disclaimer, play));
    }

    private static SceneObject Page(string name, float lift, float cardY, ReadOnlySpan<ISceneNode> rows)
    {
        var column = new VerticalLayout { Spacing = 32, Alignment = Anchor.Top, Padding = new Padding(48) };
        var card = Cards.Plain().Sized(Sizes.CardWidth, 0).At(Anchor.Bottom, 0, cardY)
            .With(column, new FitToContent { Height = true }).Holding(rows);

        // The planets keep between the title and the card, however tall the card's text makes it.
        var planets = Emblem.Planets(() => cardY + card.Object.Size.Y, lift);
        var title = Stacks.Layer("Title", Emblem.Title()).Stretched(0, -lift, 0, lift);

        // The pages share the canvas and its sky, so each keeps its own content in the safe area.
        return Stacks.Layer(name, Stacks.SafeArea(planets, title, card));
    }

    private static Label Disclaimer()
    {
        var text = Texts.Body();
        text.FontSize = 32;
        return text.With(new SimpleOpenHyperlinks(text));
    }
}
