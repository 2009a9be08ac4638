/*
 * Plays particle effects on the stage's stepped time and checks how many particles live, whether a
 * seed repeats them and whether they follow their emitter. Play adds an emitter that starts on
 * being enabled, so a test only has to let seconds pass.
 */
namespace Novaquill.Engine.Tests.Effects;

public sealed class ParticleTests : StageTest
{
    /// <summary>
    /// Rate counts only within the duration of 1 s, so 22.5 a second leaves 22 after 1.5 s. A burst
    /// of 5 and 45 a second for 0.5 s make 27.5, counted as 27. The last case would reach 750 but
    /// must stop at 150.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0.5, 20)]
    [InlineData(20, 0, 2.1, 0)]
    [InlineData(5, 45, 0.5, 27)]
    [InlineData(0, 22.5f, 1.5, 22)]
    [InlineData(500, 500, 0.5, 150)]
    public void So_many_are_alive_after_a_while(int burst, float rate, double seconds, int expected)
    {
        var emitter = Play(new ParticleEffect { Burst = burst, Rate = rate, Duration = 1, Lifetime = 2 });
        RunSeconds(seconds);

        Assert.Equal(expected, emitter.Count);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void A_seed_repeats_exactly(int otherSeed, bool isSame)
    {
        var effect = new ParticleEffect { Burst = 10, Rate = 30, Speed = (100, 400), Gravity = 500 };
        var (first, second) = (Play(effect, seed: 7), Play(effect, otherSeed));
        RunSeconds(0.5);

        Assert.Equal(isSame, first.Particles.ToArray().SequenceEqual(second.Particles.ToArray()));
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 0)]
    public void Smoke_stays_behind_a_moving_emitter(bool staysBehind, float expectedShift)
    {
        var emitter = Play(new ParticleEffect { Burst = 1, StaysBehind = staysBehind });
        emitter.MoveXTo(300, 0.25f);
        RunSeconds(0.5);

        // Positions are in the emitter's own space, so they are converted first. The move ends
        // after 0.25 s, before the check.
        Assert.Equal(Screen.Width / 2 + expectedShift, emitter.Object.ToScreen(emitter.Particles[0].Position).X, 0.1f);
    }

    private ParticleEmitter Play(ParticleEffect effect, int? seed = null) =>
        Root.Add(new ParticleEmitter(effect, seed) { PlaysOnEnable = true });
}
