namespace Novaquill.Game.Screens.Fitting;

/// <summary>The heights of the notches in screen pixels, or a made-up one with which to try a layout.</summary>
internal sealed class NotchInfoProvider
{
    public int DummyNotch { get; init; } = 200;

    public bool UseDummyNotch { get; init; }

    public float GetTopNotchHeight() => UseDummyNotch ? DummyNotch : LayoutUtils.GetTopNotch();

    public float GetBottomNotchHeight() => UseDummyNotch ? DummyNotch : LayoutUtils.BottomNotch;
}
