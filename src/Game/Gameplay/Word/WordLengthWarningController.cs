using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.Word;

/// <summary>Tells the player for a moment that the board has no words as short as the one just tried.</summary>
internal sealed class WordLengthWarningController(Shape background, Label text, IntEventChannelSO selectionChanged) : Component
{
    private const float FadeSeconds = 0.25f;
    private const float ShownSeconds = 2;

    // Submitting a word also changes the selection; without this grace the warning would vanish at once.
    private static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(100);

    private DateTime _lastActivated;
    private Routine? _hideRoutine;
    private Sequence? _fade;

    public void Show(int amount)
    {
        text.Text = $"No {amount} letter words";
        background.SetActive(true);
        Fade(backgroundAlpha: 0.8f, textAlpha: 1);
        _lastActivated = Clock.UtcNow;
        Hide();
    }

    public void Hide()
    {
        _hideRoutine?.Stop();
        _hideRoutine = RunAfter(Wait.Seconds(ShownSeconds), FadeOut);
    }

    public void HideImmediately(int amount)
    {
        if (_hideRoutine is not { IsRunning: true } || Clock.UtcNow - _lastActivated <= Grace) return;

        _hideRoutine.Stop();
        FadeOut();
    }

    public void FadeOut() => Fade(backgroundAlpha: 0, textAlpha: 0).OnComplete(() => background.SetActive(false));

    protected override void OnCreate() => background.Inactive().Alpha = text.Alpha = 0;

    protected override void OnEnable() => selectionChanged.OnEventRaised += HideImmediately;

    protected override void OnDisable() => selectionChanged.OnEventRaised -= HideImmediately;

    private Sequence Fade(float backgroundAlpha, float textAlpha)
    {
        _fade?.Kill();
        return _fade = Tween.Sequence()
            .Append(background.FadeTo(backgroundAlpha, FadeSeconds))
            .Join(text.FadeTo(textAlpha, FadeSeconds));
    }
}
