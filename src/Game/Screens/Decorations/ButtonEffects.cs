namespace Novaquill.Game.Screens.Decorations;

/// <summary>Two colours for a button's press and release.</summary>
internal sealed class ImageColorChanger(Graphic imageTarget, Color normalColor, Color onPressedColor) : Component
{
    public void SwitchToNormalColor() => imageTarget.Color = normalColor;

    public void SwitchToPressedColor() => imageTarget.Color = onPressedColor;

    protected override void OnStart() => SwitchToNormalColor();
}

/// <summary>Rests a button for a moment after each click, so that a double click counts once.</summary>
internal sealed class DisableAfterUsage(Button button, float reEnableDelay = 0.2f) : Component
{
    protected override void OnCreate() => button.Bind(() =>
    {
        button.Interactable = false;

        // A tween, unlike a routine, goes on if the click hides the button.
        Tween.Sequence().AppendInterval(reEnableDelay).OnComplete(() => button.Interactable = true).For(this);
    });
}
