/*
 * Holds the recipes of the sounds as data: private groups build the clips and Clips joins them.
 * Notes come from Voices as sample arrays and are mixed by Track, through Add for one note and Run
 * for a row of them. The bare numbers after a note are its start in seconds and its gain; in Run
 * the spacing comes before these. Building a clip already synthesises its notes, and Clips builds
 * the whole list before it returns. A clip's Name becomes its file name, so it must be unique.
 */
using static Novaquill.Content.Sounds.Voices;

namespace Novaquill.Content.Sounds;

/// <summary>A sound, the volume at which the game plays it, and how loud it should then be, in decibels of full scale.</summary>
internal sealed record Clip(string Name, double Volume, double Loudness, Track Track);

/// <summary>Every sound of the game.</summary>
internal static class Score
{
    private const int WheelLetters = 7;

    public static IEnumerable<Clip> Clips() =>
        [.. Wheel(), .. Controls(), .. Words(), .. Rewards(), .. PowerUps(), .. Progress()];

    private static IEnumerable<Clip> Wheel()
    {
        // The pitch climbs one step per letter, from 440 Hz for the first to 1046.5 Hz for the
        // seventh; taking a letter back sounds one step lower and dies away sooner.
        for (var step = 0; step < WheelLetters; step++)
        {
            yield return new($"letter-{step + 1}", 0.17, -25, new Track().Add(Marimba(step - 1)));
            yield return new($"unletter-{step + 1}", 0.1, -29, new Track().Add(Marimba(step - 2, ring: 0.06)));
        }

        yield return new("unletter-effect", 0.03, -39, new Track().Add(Glide(3, -3, 0.09)));
        yield return new("shuffle", 0.05, -33,
            new Track().Run(Tick, [0, 3, 1, 4, 2, 5], 0.045).Add(Whoosh(2, 9, 0.32), gain: 0.3));
    }

    private static Clip[] Controls() =>
    [
        new("button", 0.03, -34, new Track().Add(Glide(0, 5, 0.11))),
        new("popup-open", 0.1, -29, new Track().Add(Glide(-3, 3, 0.13)).Add(Marimba(5, ring: 0.07), 0.07, 0.7)),
        new("popup-close", 0.1, -30, new Track().Add(Glide(4, -2, 0.13)).Add(Marimba(-2, ring: 0.06), 0.07, 0.7)),
    ];

    /// <summary>
    /// Echo repeats only what is already on the track, so it belongs last. In good-job-high the
    /// coins are added after the echo inside Flourish and therefore stay dry.
    /// </summary>
    private static Clip[] Words() =>
    [
        new("new-word-board", 0.5, -22, new Track().Run(Chime, [2, 3, 5], 0.065).Add(Wood(-5), gain: 0.6).Echo()),
        new("new-word-extra", 0.5, -22,
            new Track().Run(Chime, [2, 3, 5, 7], 0.06).Run(Coin, [10, 12, 13], 0.06, 0.24, 0.5).Echo()),
        new("new-word-bonus", 0.5, -23, new Track().Add(Glide(0, 5, 0.12)).Run(Chime, [6, 8], 0.09, 0.08, 0.7).Echo()),
        new("word-already-found", 0.5, -27, new Track().Run(Tick, [2, 2], 0.12)),
        new("wrong-word", 0.5, -27, new Track().Add(Marimba(-3, ring: 0.07)).Add(Wood(-5), 0.12, 0.85)),
        new("good-job-low", 0.5, -24, Flourish([3, 5, 7])),
        new("good-job-medium", 0.5, -23, Flourish([3, 5, 7, 8])),
        new("good-job-high", 0.5, -22, Flourish([3, 5, 7, 8, 10]).Run(Coin, [13, 12, 13, 15], 0.07, 0.42, 0.25)),
    ];

    private static Clip[] Rewards() =>
    [
        new("award-coins-low", 0.5, -27, new Track().Run(Coin, [8, 10, 12], 0.07).Echo()),
        new("award-coins-high", 0.5, -26, new Track().Run(Coin, [8, 10, 9, 11, 10, 12, 9, 11, 13, 10, 12, 13], 0.058).Echo()),
        new("award-powerup", 0.5, -23, new Track().Add(Glide(-2, 5, 0.16)).Run(Chime, [5, 7, 8, 10], 0.04, 0.1, 0.6).Echo()),
        new("cat-collect-start", 0.5, -26, new Track().Add(Mew(4, 0.34)).Echo()),
        new("cat-collect-end", 0.5, -24, new Track().Add(Glide(0, 5, 0.08)).Run(Chime, [5, 8], 0.07, 0.03, 0.7).Echo()),
        new("cat-count", 0.5, -28, new Track().Add(Tick(5)).Add(Glide(3, 7, 0.06), gain: 0.5)),
    ];

    /// <summary>
    /// In the meteor shower each falling Glide starts 0.48 s after its Whoosh, which is 0.12 s
    /// before that Whoosh ends.
    /// </summary>
    private static Clip[] PowerUps() =>
    [
        new("powerup-hint", 0.5, -24, new Track().Run(Tick, [5, 6, 7], 0.04, gain: 0.6).Add(Chime(9), 0.12).Echo()),
        new("powerup-pick-tile", 0.5, -24, new Track().Add(Glide(-2, 3, 0.09)).Add(Chime(8), 0.06, 0.8).Echo()),
        new("powerup-meteor-shower", 0.5, -24, new Track()
            .Run(step => Whoosh(step, step - 14, 0.6), [13, 11, 12], 0.2)
            .Run(Chime, [12, 10, 9, 8, 7, 5], 0.09, gain: 0.2)
            .Run(step => Glide(step, step - 7, 0.25), [-5, -7, -6], 0.2, 0.48, 0.6)
            .Echo()),
        new("rocket-whoosh", 0.2, -25,
            new Track().Add(Whoosh(-6, 12, 1.1)).Add(Whoosh(-11, -4, 0.9), gain: 0.7).Add(Glide(-10, 5, 1), gain: 0.2)),
    ];

    private static Clip[] Progress() =>
    [
        new("puzzle-start", 0.1, -28, new Track().Run(Wood, [-2, 0, 2, 3], 0.07).Add(Chime(5), 0.28, 0.7).Echo()),
        new("progress-to-new-subgroup", 0.1, -27, Jingle([0, 1, 2, 3, 4, 5, 6, 7], 0.07, last: 8)),
        new("progress-to-new-group", 0.1, -26, Jingle([-2, 0, 2, 0, 2, 3, 2, 3, 5, 3, 5, 7, 8], 0.085, last: 10)),
        new("level-end-1", 0.2, -22, Jingle([0, 2, 3, 5, 3], 0.12, last: 5)),
        new("level-end-2", 0.2, -22, Jingle([3, 2, 3, 4, 5, 6], 0.11, last: 7)),
        new("level-end-3", 0.2, -22, Jingle([0, 3, 2, 5, 4, 7], 0.11, last: 8)),
        new("level-end-4", 0.2, -22, Jingle([5, 3, 4, 5, 7, 6, 8], 0.1, last: 10)),
    ];

    /// <summary>
    /// Run needs a voice with a single parameter. Marimba and Bell have an optional ring as well
    /// and cannot be passed by name, but these short forms can.
    /// </summary>
    private static double[] Tick(int step) => Marimba(step, ring: 0.045);

    private static double[] Wood(int step) => Marimba(step);

    private static double[] Chime(int step) => Bell(step, ring: 0.16);

    /// <summary>
    /// A spacing of 0 starts both pads together, a C and a G held under the chimes.
    /// </summary>
    private static Track Flourish(int[] steps) =>
        new Track().Run(Chime, steps, 0.08).Run(step => Pad(step, 0.9), [0, 3], 0, gain: 0.25).Echo();

    /// <summary>A tune on the marimba, doubled by bells, that comes to rest on a held chord of C major.</summary>
    private static Track Jingle(int[] tune, double beat, int last)
    {
        // The chord enters 1.3 beats after the tune's last note starts: five notes at 0.12 s begin
        // from 0 to 0.48 s, and the chord follows at 0.636 s.
        var rest = (tune.Length + 0.3) * beat;
        // Steps 0, 2 and 3 are C, E and G, and the pads at -5 and -2 are a lower C and G. The last
        // steps passed in are also a C, E or G; a D or an A would rub against the chord.
        return new Track()
            .Run(Wood, tune, beat)
            .Run(step => Chime(step + 5), tune, beat, gain: 0.2)
            .Add(Marimba(-5, ring: 0.2), gain: 0.4)
            .Add(Bell(last, ring: 0.36), rest, 0.8)
            .Run(step => Bell(step, ring: 0.3), [0, 2, 3], 0.025, rest, 0.28)
            .Run(step => Pad(step, 1.5), [-5, -2], 0, rest, 0.2)
            .Echo();
    }
}
