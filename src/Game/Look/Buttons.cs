namespace Novaquill.Game.Look;

/// <summary>The kinds of button. The name is the object's, by which scripts find it.</summary>
internal static class Buttons
{
    private const float Lip = 12;

    // A text that reaches into the round ends looks squeezed, so it shrinks before it gets there.
    private const float TextInset = 60;

    /// <summary>The one main button of a screen. Resize it with <c>Sized</c>; its text shrinks to fit.</summary>
    public static LabeledButton Primary(string name, string label = "") =>
        Raised(name, label, new Gradient(Palette.Go, Palette.GoDeep), Palette.GoLip, Sizes.Button).Sized(600, 160);

    /// <summary>A lesser choice beside the main button.</summary>
    public static LabeledButton Secondary(string name, string label = "", Color? color = null)
    {
        var hue = color ?? Palette.Primary;
        return Raised(name, label, new Gradient(hue.Lighter(0.14f), hue.Darker(0.05f)), hue.Darker(0.28f), 52).Sized(600, 132);
    }

    /// <summary>Only a word, for the way out of a card.</summary>
    public static LabeledButton Plain(string name, string label = "", Color? color = null)
    {
        var text = Texts.Strong(label).Tinted(color ?? Palette.Primary).Shrinking().Stretched();
        return new LabeledButton(text).Named(name).Sized(600, 96).Holding(text).WithPress(text);
    }

    /// <summary>An icon on a glass disc, for the sky.</summary>
    public static Button Round(string name, Sprite icon, float size = Sizes.RoundButton) =>
        Faced(new Button().Named(name).Sized(size), Cards.Glass(Shape.Round).Stretched(), Icon(icon, size));

    /// <summary>An icon on a solid disc, for cards.</summary>
    public static Button Disc(string name, Sprite icon, Color color, float size = 100) =>
        Faced(new Button().Named(name).Sized(size), new Shape(color, Shape.Round).Stretched(), Icon(icon, size));

    /// <summary>A bare icon with room around it for the pointer.</summary>
    public static Button Glyph(string name, Sprite icon, Color color, float size = 100)
    {
        var glyph = Icon(icon, size).Tinted(color);
        return new Button().Named(name).Sized(size).Holding(glyph).WithPress(glyph);
    }

    /// <summary>The cross in a card's header.</summary>
    public static Button Close() => Disc("Close", Icons.Close, Color.White.WithAlpha(0.22f), 88);

    /// <summary>Writes what a round button is for underneath it.</summary>
    public static Button Captioned(this Button button, string caption) =>
        button.Holding(Texts.Caption(caption).Pinned(Anchor.Bottom, 0, -42));

    /// <summary>An on-off switch for a card. Its thumb shows a tick when it is on.</summary>
    public static Toggle Switch(string name)
    {
        var track = new Shape(Palette.Rule, Shape.Round).Stretched();
        var tick = Art.Picture(Icons.Check, 36).Tinted(Palette.GoDeep);
        var thumb = new Shape(Color.White, Shape.Round).Sized(64).Holding(tick);
        var toggle = Faced(new Toggle().Named(name).Sized(140, 80), track, thumb);
        return toggle.With(new ZephToggleSwitch(toggle, track, thumb, tick));
    }

    /// <summary>
    /// Gives a control its press: while the pointer holds it, its face gives a little. The face's scale is the press's
    /// alone, so pulses and pop-ups on the control itself go on undisturbed. With its feedback off it shows no press.
    /// </summary>
    public static T WithPress<T>(this T control, ISceneNode face) where T : Control
    {
        var feedback = control.Object.Attach(new ButtonFeedbackScale(face.Object));
        control.PressFeedback = false;
        control.Pressed += () =>
        {
            if (control.Feedback) feedback.ScaleDown();
        };
        control.Released += feedback.ScaleBackToNormal;
        return control;
    }

    /// <summary>A control whose pictures give together when it is pressed, and whatever is added later does not.</summary>
    public static T Faced<T>(T control, params ReadOnlySpan<ISceneNode> pictures) where T : Control
    {
        var face = Stacks.Layer("Face", pictures);
        return control.Holding(face).WithPress(face);
    }

    private static Image Icon(Sprite icon, float buttonSize) => Art.Picture(icon, MathF.Round(buttonSize * 0.5f)).Named("Icon");

    private static LabeledButton Raised(string name, string label, Gradient face, Color lip, float fontSize)
    {
        var text = Texts.Strong(label, fontSize).Shrinking().Stretched(TextInset, 0, TextInset, 0);
        text.Shadow = new Shadow(lip.WithAlpha(0.6f), Blur: 0, Drop: 3);

        var gloss = new Shape(Color.White.WithAlpha(0.17f), Shape.Round).Stretched(34, 9, 34, 0);
        gloss.Object.AnchorMin = new Vector2(0, 0.58f);

        return Faced(new LabeledButton(text).Named(name),
            new Shape(lip, Shape.Round) { Shadow = Palette.Lift }.Stretched(0, Lip, 0, 0),
            new Shape(Color.White, Shape.Round) { Gradient = face }.Stretched(0, 0, 0, Lip).Holding(gloss, text));
    }
}
