/*
 * Drives the game through a fixed sequence of scenes and reports the cost of the frames drawn in
 * each. Play is a lazy iterator: a scene runs only when the caller asks for its report, and later
 * scenes rely on the state that earlier ones leave. Steps between the Measure calls bring the game
 * to the next scene, and their frames are discarded when the meter clears its list. The player
 * must run its frames through the same meter, or nothing is recorded.
 */
using Novaquill.Driver.Playing;
using Novaquill.Game.Look;

namespace Novaquill.Driver.Benchmarking;

/// <summary>
/// One sitting, through the scenes that are dearest to draw. Each is measured the first time it is shown, from the press that
/// opens it, so the figures include whatever is done only once.
/// </summary>
internal sealed class Bench(Player player, FrameMeter meter)
{
    /// <summary>One of the largest boards, and the last level but one of its planet.</summary>
    public const int Level = 3519;

    /// <summary>
    /// The scene's name in Play spells this number out, so change both together.
    /// </summary>
    private const int ParticleCount = 150;
    private const int FramesBetweenLetters = 10;

    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Looked up afresh at each use, so successive swipes get different words once the game has
    /// revealed the last one. First throws if none is left.
    /// </summary>
    private static string MissingWord => Player.Level.LevelWords.First(word => !word.IsWordRevealed).Word;

    public IEnumerable<SceneReport> Play()
    {
        player.Reach("#Levels");
        player.Wait(1);
        yield return Measure("level list", ScrollLevelList);
        yield return Measure("calendar", () => OpenAndClose("#Calendar"));

        player.ReachLevel();
        player.Wait(2);
        yield return Measure("drag", DragAroundTheWheel);

        player.Wait(2);
        yield return Measure("150 particles", ShowParticles);
        yield return Measure("word flight", FlyWords);
        yield return Measure("meteor shower", () => TapAndWatch("#Meteor", 3));

        // The rocket appears with the first bonus word.
        player.Swipe(Player.Level.BonusWords[0]);
        player.Reach("#Rocket");
        player.Wait(2);
        yield return Measure("blurred popup", () => OpenAndClose("#Rocket"));

        player.Solve();
        yield return Measure("level complete", WatchTheEnding);

        player.ReachLevel();
        player.Solve();
        // This second solved level is the last of its planet, which is why Level has to be the
        // last but one.
        yield return Measure("chest and new planet", player.ReachLevel);
    }

    /// <summary>
    /// An empty scene stops the run here, because SceneReport cannot take an average or a
    /// percentile of no frames.
    /// </summary>
    private SceneReport Measure(string name, Action play) => meter.Measure(play) is { Length: > 0 } frames
        ? SceneReport.Of(name, frames)
        : throw new PlayException($"Nothing was drawn in the scene '{name}'.");

    private void ScrollLevelList()
    {
        TapAndWatch("#Levels", 1);
        for (var frame = 0; frame < 240; frame++) player.Scroll(Middle, 0.5f);
        TapAndWatch("#Close", 1);
    }

    // Out over every letter and back again, a few times, so that letting go submits nothing.
    private void DragAroundTheWheel()
    {
        var wheel = Player.ReadyWheel ?? throw new PlayException("The wheel takes no input.");
        Vector2[] letters = [.. wheel.Characters.Select(letter => letter.Object.ScreenPosition)];
        // For letters A, B, C the lap is B, C, B, A, so it ends where the next one starts. Three
        // laps of 4 legs at 10 frames make 120 moves.
        Vector2[] lap = [.. letters.Skip(1), .. letters.Reverse().Skip(1)];
        var from = letters[0];
        player.Down(from);
        foreach (var to in Enumerable.Repeat(lap, 3).SelectMany(points => points))
        {
            // Counting from 1 to 10 gives fractions from 0.1 to 1, so the last move lands exactly
            // on the letter. The counter is a float to avoid integer division.
            for (var frame = 1f; frame <= FramesBetweenLetters; frame++)
                player.Move(Vector2.Lerp(from, to, frame / FramesBetweenLetters));
            from = to;
        }

        player.Up();
    }

    private void FlyWords()
    {
        for (var words = 0; words < 3; words++)
        {
            player.Swipe(MissingWord);
            player.Wait(2);
        }
    }

    private void ShowParticles()
    {
        var effect = new ParticleEffect
        {
            Burst = ParticleCount,
            Limit = ParticleCount,
            Lifetime = 5,
            Speed = (20, 120),
            Size = (10, 24),
            Colors = [Palette.Gold, Palette.Go, Color.White],
        };
        var emitter = new ParticleEmitter(effect) { PlaysOnEnable = true }.Sized(600);
        var canvas = Stage.Current.Add(Canvases.Create(Depth.Pause)).Holding(emitter);
        player.Wait(4);
        // Without this the canvas would stay on the stage during the scenes that follow.
        canvas.Destroy();
    }

    private void OpenAndClose(string opener)
    {
        TapAndWatch(opener, 2);
        TapAndWatch("#Close", 1);
    }

    private void WatchTheEnding()
    {
        player.Reach("#Continue");
        player.Wait(2);
    }

    private void TapAndWatch(string control, double seconds)
    {
        player.Tap(control);
        player.Wait(seconds);
    }
}
