/*
 * Holds what ParticleEmitter sets at a particle's birth and steps in Advance; y runs up, angles
 * are in degrees.
 */
namespace Novaquill.Engine.Effects;

/// <summary>One particle, in its emitter's space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float Phase;
    public Color Color;
}
