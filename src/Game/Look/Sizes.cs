namespace Novaquill.Game.Look;

/// <summary>Type sizes and measures, in the pixels of the 1080x1920 screen.</summary>
internal static class Sizes
{
    public const float Title = 108;
    public const float Heading = 60;
    public const float Button = 68;
    public const float Body = 42;
    public const float Caption = 34;
    public const float Smallest = 26;

    public const float Margin = 36;
    public const float CardWidth = 920;
    public const float CardRadius = 56;
    public const float CardPadding = 56;
    public const float RoundButton = 124;

    /// <summary>A tile's corner radius, as a share of its edge.</summary>
    public const float TileRadius = 0.18f;

    /// <summary>The height of the bar with the coins and the gear; its items are centred in it.</summary>
    public const float TopBar = 172;
}
