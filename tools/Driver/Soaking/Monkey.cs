/*
 * Does a given number of random things, then has a Soak solve one level to show that the game can
 * still be played. Its choices come from one seeded Random, so an added or removed draw shifts
 * those that follow and changes what a seed plays. After each action the run stops if the game
 * threw, and the message carries the action's number.
 */
using Novaquill.Driver.Playing;

namespace Novaquill.Driver.Soaking;

/// <summary>Does whatever comes into its head, and then checks that a player could still finish a level.</summary>
internal sealed class Monkey(Player player, int seed, TextWriter report)
{
    private static readonly Viewport Glance = new(108, 192);

    private readonly Random _random = new(seed);

    /// <exception cref="PlayException">The game threw, or left no way on.</exception>
    public void Play(int actions)
    {
        // Repeats are weights: 6 of the 22 entries are TapControl, so it comes up about 27 times
        // in 100.
        Action[] whims =
        [
            TapControl, TapControl, TapControl, TapControl, TapControl, TapControl, TapAnywhere, TapAnywhere,
            SwipeWord, SwipeWord, SwipeWord, SwipeWord, Drag, Drag, Scroll, Pause, Pause, Pause, Pause, Escape, Look, Disturb,
        ];

        for (var action = 1; action <= actions; action++)
        {
            Pick(whims)();
            player.ThrowIfTheGameThrew($" at action {action}");
        }

        // Whatever it set in motion, such as a level's end, plays out first.
        player.Wait(15);
        // The random actions may have led into a daily puzzle, which Soak would refuse because it
        // compares the shown level with the saved main path.
        for (player.ReachLevel(); Player.IsPlayingDaily; player.ReachLevel()) player.Solve();

        report.WriteLine($"{actions} actions led to level {Player.Level.LevelNumber}.");
        new Soak(player, report).Play(Player.Level.LevelNumber, levels: 1);
    }

    private void TapControl()
    {
        // Pick needs at least one choice, so with nothing to press this waits instead.
        if (Sight.Controls.ToArray() is { Length: > 0 } controls) player.TryClick(Pick(controls));
        else Pause();
    }

    private void TapAnywhere()
    {
        player.Down(AnyPoint());
        player.Up();
    }

    private void SwipeWord()
    {
        if (Player.ReadyWheel is null) Pause();
        else player.Swipe(Pick([.. Player.Level.LevelWords.Select(word => word.Word), .. Player.Level.BonusWords.Take(2)]));
    }

    private void Drag()
    {
        player.Down(AnyPoint());
        for (var moves = _random.Next(1, 6); moves > 0; moves--) player.Move(AnyPoint());
        // One drag in eight is disturbed while the pointer is still down.
        if (_random.Next(8) == 0) Disturb();
        player.Up();
    }

    private void Scroll() => player.Scroll(AnyPoint(), _random.Next(-10, 11));

    /// <summary>
    /// Multiplying two draws favours short waits: under 2 seconds, and half a second on average.
    /// </summary>
    private void Pause() => player.Wait(_random.NextDouble() * _random.NextDouble() * 2);

    private void Escape() => player.Cause(() => Keyboard.Press(Key.Escape));

    private void Look()
    {
        using var surface = Renderer.NewSurface(Glance.WindowWidth, Glance.WindowHeight);
        Renderer.Draw(surface, Glance);
    }

    private void Disturb()
    {
        // Of five equal kinds, 0 moves the clock by -30 to 99 hours, 1 and 2 pause the app, and 3
        // and 4 take its focus. The lambda flips the flag because being away means having no
        // focus.
        var kind = _random.Next(5);
        if (kind == 0)
        {
            player.Cause(() => Clock.Set(Clock.Now.AddHours(_random.Next(-30, 100))));
            return;
        }

        Action<bool> setAway = kind < 3 ? App.SetPaused : isAway => App.SetFocus(!isAway);
        player.Cause(() => setAway(true));
        Pause();
        player.Cause(() => setAway(false));
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private T Pick<T>(T[] choices) => choices[_random.Next(choices.Length)];
}
