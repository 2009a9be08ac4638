namespace Novaquill.Device.Profiles;

/// <summary>How many pixels a notch or a system bar covers at each edge of the screen.</summary>
public readonly record struct Insets(float Top, float Right, float Bottom, float Left)
{
    internal Rect SafeArea => new(Left, Bottom, Screen.Width - Left - Right, Screen.Height - Top - Bottom);

    internal bool FitOnScreen =>
        this is { Top: >= 0, Right: >= 0, Bottom: >= 0, Left: >= 0, SafeArea: { Width: > 0, Height: > 0 } };
}
