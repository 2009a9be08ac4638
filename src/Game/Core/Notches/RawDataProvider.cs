namespace Novaquill.Game.Core.Notches;

/// <summary>The four insets in pixels, measured in portrait.</summary>
internal sealed record RawNotchData(float Top, float Right, float Bottom, float Left);

/// <summary>For development: insets from a file in the content folder, turned to suit the screen's shape.</summary>
internal sealed class RawDataProvider(Vector2 screenSize) : INotchProvider
{
    private const string NotchesFilePath = "notches.json";

    private readonly RawNotchData? _rawNotchData = ContentFolder.Exists(NotchesFilePath)
        ? GraphJson.Deserialize<RawNotchData>(ContentFolder.ReadText(NotchesFilePath))
        : null;

    public bool IsInitialized => _rawNotchData is not null;

    public bool IsPortrait => screenSize.Y > screenSize.X;

    public float TopNotchHeight => IsPortrait ? Data.Top : Data.Left;

    public float BottomNotchHeight => IsPortrait ? Data.Bottom : Data.Right;

    public float LeftNotchWidth => IsPortrait ? Data.Left : Data.Bottom;

    public float RightNotchWidth => IsPortrait ? Data.Right : Data.Top;

    private RawNotchData Data => _rawNotchData ?? throw new InvalidOperationException($"{NotchesFilePath} holds no insets.");
}
