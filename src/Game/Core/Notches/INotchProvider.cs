namespace Novaquill.Game.Core.Notches;

/// <summary>How many pixels are unsafe at each edge of the screen.</summary>
internal interface INotchProvider
{
    float TopNotchHeight { get; }

    float BottomNotchHeight { get; }

    float LeftNotchWidth { get; }

    float RightNotchWidth { get; }
}

/// <summary>Measures the margins around a safe area, afresh at every read.</summary>
internal sealed class SafeAreaProvider(Func<Rect> safeArea) : INotchProvider
{
    public float TopNotchHeight => Screen.Height - safeArea().Max.Y;

    public float BottomNotchHeight => safeArea().Y;

    public float LeftNotchWidth => safeArea().X;

    public float RightNotchWidth => Screen.Width - safeArea().Max.X;
}
