namespace Novaquill.Game.Screens.Decorations;

/// <summary>Starts a background of particles afresh: at random, or the same every time.</summary>
internal sealed class ParticleBackgroundGeneration(IReadOnlyList<ParticleEmitter> emitters, int seed = 30) : Component
{
    public void SetRandom() => Restart(seed: null);

    public void SetTargetSeed() => Restart(seed);

    private void Restart(int? seed)
    {
        foreach (var emitter in emitters)
        {
            emitter.Stop();
            emitter.Clear();
            emitter.Reseed(seed);
            emitter.Play();
        }
    }
}
