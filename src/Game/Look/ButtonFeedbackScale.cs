namespace Novaquill.Game.Look;

/// <summary>Steps of scale for a button's press and release.</summary>
/// <param name="target">What gives: the button's face, whose scale nothing else animates.</param>
internal sealed class ButtonFeedbackScale(SceneObject target) : Component
{
    private Vector2 _normalScale = Vector2.One;

    public SceneObject Target => target;

    public void ScaleDown() => target.Scale *= 0.95f;

    public void ScaleUp() => target.Scale *= 1.05f;

    public void ScaleBackToNormal() => target.Scale = _normalScale;

    protected override void OnStart() => _normalScale = target.Scale;
}
