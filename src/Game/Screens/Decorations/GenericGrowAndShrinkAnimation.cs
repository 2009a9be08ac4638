namespace Novaquill.Game.Screens.Decorations;

/// <summary>An endless pulse of scale, for something that asks to be pressed.</summary>
/// <param name="ScaleUpDownSpeed">The seconds of each half.</param>
internal sealed record GenericGrowAndShrinkAnimation(
    float TargetBigScale = 1.1f, float ScaleUpDownSpeed = 0.6f, Ease ScaleUpDownEasing = Ease.OutSine)
{
    public static void ResetToDefaultState(ISceneNode node) => node.Scaled(1);

    public Tween DoAnimationFor(ISceneNode node) => DoAnimationWithDelayOnStart(node, 0);

    public Tween DoAnimationWithDelayOnStart(ISceneNode node, float delayStart) =>
        node.ScaleTo(TargetBigScale, ScaleUpDownSpeed, ScaleUpDownEasing).Loop(yoyo: true).Delay(delayStart);
}

/// <summary>Pulses its object while it is enabled. Disabled, it leaves the scale where it is.</summary>
internal sealed class GenericGrowAndShrinkAnimationComponent : Component
{
    private Tween? _pulse;

    public GenericGrowAndShrinkAnimation Animation { get; init; } = new();

    protected override void OnEnable() => _pulse = Animation.DoAnimationFor(Object);

    protected override void OnDisable() => _pulse?.Kill();
}
