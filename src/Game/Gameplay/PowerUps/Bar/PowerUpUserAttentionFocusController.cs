using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.PowerUps.Bar;

/// <summary>Pulses one of the power-up buttons on offer when the player has done nothing for a while.</summary>
/// <param name="buttons">The hint comes first.</param>
internal sealed class PowerUpUserAttentionFocusController(
    SceneObject[] buttons, PowerupAvailabilityRules rules, GameChannels channels) : Component
{
    private const float PunchStrength = 0.3f;
    private const float PunchSeconds = 0.3f;

    private float _countDownTimer;

    /// <summary>The tutorials' screens: no time is counted while one of them is active.</summary>
    public List<SceneObject> ObjectsThatHaveToBeDisabled { get; } = [];

    public static void DoFocusAnimationOnButton(SceneObject button) => button.PunchScale(PunchStrength, PunchSeconds);

    public void DoTestAnimation() => DoFocusAnimationOnButton(buttons[0]);

    public void ResetTimer() => _countDownTimer = rules.IntervalToShakePowerups;

    protected override void OnStart()
    {
        channels.GoToGame.OnEventRaised += ResetTimer;
        channels.UserInteractedWithGameplay.OnEventRaised += ResetTimer;
        channels.GameEnded.OnEventRaised += ResetTimer;
    }

    protected override void OnUpdate()
    {
        if (!channels.InGame.Value || ObjectsThatHaveToBeDisabled.Exists(tutorial => tutorial.Active)) return;

        _countDownTimer -= Time.Delta;
        if (_countDownTimer >= 0) return;

        ResetTimer();
        var offered = Array.FindAll(buttons, button => button.Active);
        if (offered.Length > 0) DoFocusAnimationOnButton(offered[Chance.Range(0, offered.Length)]);
    }
}
