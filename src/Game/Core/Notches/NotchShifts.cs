using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Core.Notches;

/// <summary>Adjusts its object once, when it starts, if the screen is a tall one with a notch.</summary>
internal abstract class NotchShift : Component
{
    private const float LargestHarmlessInset = 20;
    private const float TallAspect = 0.62f;

    protected abstract bool IsSimulated { get; }

    protected override void OnStart()
    {
        var hasNotch = IsSimulated || Math.Abs(Screen.Height - Screen.SafeArea.Height) > LargestHarmlessInset;
        if (hasNotch && Screen.Size.X / Screen.Size.Y < TallAspect) Shift();
    }

    protected abstract void Shift();
}

/// <summary>Makes its object taller under a notch.</summary>
internal sealed class NotchHeight(float changeHeightYByAmount) : NotchShift
{
    protected override bool IsSimulated => EditorNotch.Instance is { Notch: true };

    protected override void Shift() => Object.SizeDelta += new Vector2(0, changeHeightYByAmount);
}

/// <summary>Moves its object up or down under a notch.</summary>
internal sealed class NotchStretch(float changePosYByAmount) : NotchShift
{
    protected override bool IsSimulated => EditorNotch.Instance is { Notch: true, Simulate: true };

    protected override void Shift() => Object.AnchoredPosition += new Vector2(0, changePosYByAmount);
}

/// <summary>For development: while one is in the scene, the shifts can be made to believe in a notch.</summary>
internal sealed class EditorNotch : SceneSingleton<EditorNotch>
{
    public bool Notch { get; init; }

    public bool Simulate { get; init; }
}
