namespace Novaquill.Game.Look;

/// <summary>The game's colours. Each planet brings a primary colour of its own for the board and the wheel.</summary>
internal static class Palette
{
    public static readonly Color Night = Color.Rgb(0x0B0D2E);
    public static readonly Color Ink = Color.Rgb(0x1F2150);
    public static readonly Color SoftInk = Color.Rgb(0x43466F);
    public static readonly Color FaintInk = Color.Rgb(0xA9A7C9);
    public static readonly Color Card = Color.Rgb(0xFBFAFF);
    public static readonly Color Tile = Color.Rgb(0xF4F2FF);

    /// <summary>Rows and wells set into a card.</summary>
    public static readonly Color Well = Color.Rgb(0xEEEBFC);

    /// <summary>Dividers on a card, and a switch that is off.</summary>
    public static readonly Color Rule = Color.Rgb(0xD9D5F0);

    public static readonly Color Primary = Color.Rgb(0x7B5CFF);
    public static readonly Color Go = Color.Rgb(0x3DDC97);
    public static readonly Color GoDeep = Color.Rgb(0x1DB36F);
    public static readonly Color GoLip = Color.Rgb(0x14935A);
    public static readonly Color Gold = Color.Rgb(0xFFC53D);
    public static readonly Color Alert = Color.Rgb(0xFF5470);

    public static readonly Color Glass = Night.WithAlpha(0.55f);
    public static readonly Color GlassEdge = Color.White.WithAlpha(0.22f);

    /// <summary>What dims the screen behind a window.</summary>
    public static readonly Color Scrim = Night.WithAlpha(0.6f);

    /// <summary>Secondary text on the night sky.</summary>
    public static readonly Color Starlight = Color.Rgb(0xD9D6F5);

    /// <summary>Multiplies any colour into a softly lit surface.</summary>
    public static readonly Gradient Shading = new(Color.White, new Color(0.84f, 0.84f, 0.9f));

    /// <summary>The same for light surfaces, which the full shading would turn grey.</summary>
    public static readonly Gradient SoftShading = new(Color.White, new Color(0.94f, 0.93f, 1));

    public static readonly Shadow Lift = new(Night.WithAlpha(0.35f), Blur: 20, Drop: 10);
}
