/*
 * Turns a settings entry into the row that shows it. Build takes the entry's own template if it
 * has one, and otherwise chooses a builder by the entry's type. A builder creates the controls,
 * sets them in a row and attaches the view that operates them. The view is not yet bound: its
 * Initialize must run before its Entry can be read. Version and MoreGames return scene objects
 * that already carry their view, which is the form a custom template needs.
 */
using Novaquill.Game.Advertising.CrossPromotion;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Windows.Settings.Entries;
using Novaquill.Game.Windows.Settings.Library;

namespace Novaquill.Game.Windows.Settings.Rows;

/// <summary>How each kind of settings row looks.</summary>
internal static class SettingsRowLayouts
{
    private const float RowHeight = 128;
    private const float TextRowHeight = 84;
    private const float BuildLineHeight = 34;

    /// <summary>The entry's own row, or else the row of its kind. None for a kind that has no row.</summary>
    public static SettingsEntryView? Build(SettingsEntryAbstract entry)
    {
        // A template whose object carries no SettingsEntryView throws here, so null is left to
        // mean only that the kind has no row.
        if (entry.CustomViewTemplate is { } template)
            return template().Get<SettingsEntryView>() ?? throw new InvalidCastException($"{entry.Name} has no row view.");

        var (title, icon) = (Title(), entry.Icon ?? Icons.Gear);
        // SettingsSubPanelEntry is itself a SettingsActionEntry, so its arm must stand before the
        // one for actions. Entries derived from a listed type, such as the guarded actions, fall
        // under that type's arm.
        return entry switch
        {
            SettingsBooleanEntry => Boolean(icon, title),
            SettingsStringListEntry => StringList(icon, title),
            SettingsIntegerEntry => Integer(icon, title),
            SettingsSpriteListEntry => SpriteList(icon, title),
            SettingsSubPanelEntry => SubPanel(icon, title),
            SettingsActionEntry => Action(icon, title),
            SettingsHeaderEntry => OfHeight(TextRowHeight, title.Stretched()).Attach(new SettingsHeaderEntryView(title)),
            _ => null,
        };
    }

    /// <summary>The version's footnote, and under it the build as a tester names it in a report.</summary>
    public static SceneObject Version()
    {
        // Both lines share the height of one, which the window has room for below its last row.
        var title = Texts.Caption().Stretched(0, 0, 0, BuildLineHeight);
        // Takes the bottom 34 of the row's 84, which the title's last inset leaves free, so the
        // title has 50.
        var build = Texts.Caption().Tinted(Palette.FaintInk).Across(Anchor.Bottom, BuildLineHeight);
        build.FontSize = Sizes.Smallest;

        var row = OfHeight(TextRowHeight, title).Holding(build).Named("Footnote");
        // The button is attached to the row itself, so the whole footnote can be tapped, though it
        // gives no feedback.
        var button = row.Attach(new Button { Feedback = false }).With(new DebugAppVersion(build));
        return button.Attach(new SettingsActionEntryView(title, button)).Object;
    }

    public static SceneObject MoreGames()
    {
        var (title, icon) = (Title(), new Image().Sized(92));
        // One handler has two uses: it is the row's trailing node, and the view asks it for a
        // fresh icon before each show.
        var featured = icon.Attach(new SettingsFeaturedIconHandler(icon));
        var button = ButtonRow(Icons.Games, title, featured);
        return button.Attach(new SettingsMoreGamesEntryView(title, button, featured)).Object;
    }

    public static Label Title() => new() { FontSize = Sizes.Body, Weight = FontWeight.ExtraBold };

    public static Image Arrow() => Art.Picture(Icons.Next, 44).Tinted(Palette.FaintInk);

    /// <summary>A switch that only shows a value: the pointer passes through it, to the row behind.</summary>
    public static Toggle Indicator() => Buttons.Switch("Indicator").With(new CanvasGroup { BlocksInput = false });

    /// <summary>
    /// The button sits on the row, not on the trailing node, so the whole row takes the tap.
    /// </summary>
    public static Button ButtonRow(Sprite icon, Label title, ISceneNode trailing) =>
        Row(icon, title, trailing).Attach(new Button());

    private static SettingsEntryView Boolean(Sprite icon, Label title)
    {
        // The indicator takes no input of its own. The view gets the button for the tap and the
        // toggle to show the value.
        var toggle = Indicator();
        var button = ButtonRow(icon, title, toggle);
        return button.Attach(new SettingsBooleanEntryView(title, button, toggle));
    }

    private static SettingsEntryView Action(Sprite icon, Label title)
    {
        // The view is given the arrow as well, unlike in SubPanel, where the arrow is a fixed part
        // of the row.
        var arrow = Arrow();
        var button = ButtonRow(icon, title, arrow);
        return button.Attach(new SettingsActionEntryView(title, button, arrow));
    }

    private static SettingsEntryView SubPanel(Sprite icon, Label title)
    {
        var button = ButtonRow(icon, title, Arrow());
        return button.Attach(new SettingsSubPanelEntryView(title, button));
    }

    private static SettingsEntryView SpriteList(Sprite icon, Label title)
    {
        var picture = new Image().Sized(92);
        var button = ButtonRow(icon, title, picture);
        return button.Attach(new SettingsSpriteListEntryView(title, button, picture));
    }

    private static SettingsEntryView StringList(Sprite icon, Label title)
    {
        var dropdown = new Dropdown(Texts.Caption().Tinted(Palette.Ink).Shrinking())
            .Sized(300, 88).With(new Shape(Palette.Card, 24));
        // The row has no button of its own here: the player operates the drop-down directly.
        return WideRow(icon, title, dropdown).Attach(new SettingsStringListEntryView(title, dropdown));
    }

    private static SettingsEntryView Integer(Sprite icon, Label title)
    {
        var handle = new Shape(Palette.Primary, Shape.Round).Sized(52);
        var value = Texts.Strong().Tinted(Palette.Ink).Sized(90, 88);
        var track = new Shape(Palette.Rule, Shape.Round).Across(Anchor.Center, 14);
        var slider = new SceneObject("Slider").Sized(230, 88).Holding(track, handle).Attach(new Slider(handle: handle));
        // The width of 350 is the slider's 230, the gap of 30 and the value's 90. Change one and
        // the sum must follow.
        return WideRow(icon, title, Stacks.Row(30, slider, value).Sized(350, 88))
            .Attach(new SettingsIntegerSliderView(title, slider, value));
    }

    private static Shape WideRow(Sprite icon, Label title, ISceneNode trailing)
    {
        var row = Row(icon, title, trailing);
        // Pulls the title's right edge in by the trailing node's width and a padding, so a long
        // title stays clear of a wide control. The width is read at once, so callers must size the
        // node beforehand, and this must come after Row has placed the title.
        title.Object.OffsetMax = new Vector2(-trailing.Object.Size.X - Sizes.CardPadding, 0);
        return row;
    }

    private static Shape Row(Sprite icon, Label title, ISceneNode trailing) =>
        Cards.Row(icon, title, trailing).Named("Row").With(Height(RowHeight));

    private static LayoutElement OfHeight(float height, Label title) => Height(height).Named("Row").Holding(title);

    /// <summary>
    /// Minimum and preferred height are equal, so the layout has no room to squeeze the row.
    /// Initialize multiplies both by the entry's HeightMultiplier: a row of 128 with a multiplier
    /// of 2 becomes 256.
    /// </summary>
    private static LayoutElement Height(float height) => new() { MinHeight = height, PreferredHeight = height };
}
