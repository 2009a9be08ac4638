namespace Novaquill.Game.Screens.Decorations;

/// <summary>Swings a trail's bright core from side to side, so that it shimmers.</summary>
internal sealed class UpdateTrailRenderer(Trail trail) : Component
{
    private const float Limit = 0.25f;

    private float _direction = -1;

    protected override void OnUpdate()
    {
        trail.Drift += _direction * Time.Delta;
        if (trail.Drift * _direction > Limit) _direction = -_direction;
    }
}
