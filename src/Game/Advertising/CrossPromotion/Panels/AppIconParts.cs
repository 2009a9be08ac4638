/*
 * Builds a 200 by 240 button whose column stacks a picture of height 180 on a name of height 60,
 * which together make 240, and returns all three so callers can fill them in.
 */
namespace Novaquill.Game.Advertising.CrossPromotion.Panels;

/// <summary>A button with an app's icon above its name.</summary>
internal sealed record AppIconParts(Button Button, Image Icon, Label AppName)
{
    public static AppIconParts Build()
    {
        var icon = new Image().Named("Icon").With(new LayoutElement { PreferredHeight = 180 });
        var name = Texts.Caption().Tinted(Palette.Ink).Shrinking().With(new LayoutElement { PreferredHeight = 60 });
        var column = new VerticalLayout { ControlWidth = true, ExpandWidth = true, ControlHeight = true };
        return new(new Button().Named("App").Sized(200, 240).With(column, new HitArea()).Holding(icon, name), icon, name);
    }
}
