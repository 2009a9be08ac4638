/*
 * Turns one script line into a call on the player, the game or the platform, chosen by the line's
 * first word. Run tries three tables in turn: questions, which ignore any argument, lookups, which
 * take one, and steps, which act and give nothing back. Questions and lookups return an object
 * whose members Conversation merges into its JSON answer. Positions go out as whole pixels with y
 * down from the top, as Argument reads them, so a script can send a reported point straight back.
 */
using Novaquill.Driver.Playing;
using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Driver.Scripting;

/// <summary>The words of a script.</summary>
internal static class Commands
{
    /// <summary>
    /// Quit only raises a flag here; Conversation checks it once the step has returned, and does
    /// the closing.
    /// </summary>
    private static readonly Dictionary<string, Action<Player, Argument>> Steps = new()
    {
        ["wait"] = (player, argument) => player.Wait(argument.Seconds),
        ["until"] = (player, argument) => player.WaitForText(argument.Text),
        ["tap"] = (player, argument) => player.Tap(argument.Text),
        ["down"] = (player, argument) => player.Down(argument.Point),
        ["move"] = (player, argument) => player.Move(argument.Point),
        ["up"] = (player, _) => player.Up(),
        ["scroll"] = (player, argument) => player.Scroll(argument.Scroll.Point, argument.Scroll.Notches),
        ["key"] = (player, argument) => player.Cause(() => Keyboard.Press(argument.Key)),
        ["type"] = (player, argument) => player.Cause(() => Keyboard.Type(argument.Text)),
        ["swipe"] = (player, argument) => player.Swipe(argument.Text),
        ["solve"] = (player, _) => player.Solve(),
        ["reach"] = (player, argument) => player.Reach(argument.Text),
        ["focus"] = (player, argument) => player.Cause(() => App.SetFocus(argument.IsOn)),
        ["minimize"] = (player, argument) => player.Cause(() => App.SetPaused(argument.IsOn)),
        ["clock"] = (_, argument) => Clock.Set(argument.LocalTime),
        ["shot"] = (player, argument) => player.Shot(argument.Text),
        ["quit"] = (_, _) => App.QuitRequested = true,
    };

    // Each gives an object whose members join the answer.
    private static readonly Dictionary<string, Func<Player, object>> Questions = new()
    {
        ["texts"] = _ => new { texts = Sight.Labels.Select(Describe) },
        ["buttons"] = _ => new { buttons = Sight.Controls.Select(Describe) },
        ["level"] = player => Describe(player.WaitForLevel()),
        ["sounds"] = player => new { sounds = player.TakeSounds() },
        ["errors"] = Errors,
        ["keys"] = _ => new { keys = StoredSettings.NamedKeys },
    };

    // Questions about what the argument names.
    private static readonly Dictionary<string, Func<Argument, object>> Lookups = new()
    {
        ["rects"] = argument => new { rects = Rects(argument.Text) },
    };

    /// <summary>Runs one line, and gives what it has to tell, if anything.</summary>
    public static object? Run(Player player, string line)
    {
        // Splits at the first space only, so "tap New Game" gives "tap" and "New Game". A lone
        // word has no second part, and its argument becomes an empty text.
        var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
        // Many sequences in the result are still lazy, and run only when Conversation turns it
        // into JSON.
        if (Questions.TryGetValue(words[0], out var question)) return question(player);
        if (Lookups.TryGetValue(words[0], out var lookup)) return lookup(new Argument(words.ElementAtOrDefault(1) ?? ""));
        if (!Steps.TryGetValue(words[0], out var step)) throw new PlayException($"There is no command '{words[0]}'.");

        step(player, new Argument(words.ElementAtOrDefault(1) ?? ""));
        return null;
    }

    /// <summary>
    /// Conversation calls this too, to put the errors into its closing answer.
    /// </summary>
    public static object Errors(Player player) => new { errors = player.Errors.Select(error => error.ToString()) };

    /// <summary>
    /// Where every object of that name lies on screen, if it is drawn: active, on canvases that are on. <c>NAME*</c> stands for
    /// every name with that beginning, and <c>PARENT/NAME</c> for those of its children.
    /// </summary>
    private static IEnumerable<object> Rects(string name) =>
        Active(Stage.Root).Where(node => IsCalled(node, name)).Select(node =>
        {
            var rect = node.ScreenRect;
            // The engine's y runs up, so the top edge is the greatest Y.
            var (x, y) = FromTopLeft(new Vector2(rect.Min.X, rect.Max.Y));
            return new { x, y, width = (int)MathF.Round(rect.Size.X), height = (int)MathF.Round(rect.Size.Y) };
        });

    private static bool IsCalled(SceneObject node, string name) => name.Split('/', 2) switch
    {
        [var parent, var child] => node.Parent is { } above && Matches(above.Name, parent) && Matches(node.Name, child),
        _ => Matches(node.Name, name),
    };

    /// <summary>
    /// A star counts only at the end; alone it leaves an empty beginning, which every name has.
    /// </summary>
    private static bool Matches(string name, string pattern) =>
        pattern.EndsWith('*') ? name.StartsWith(pattern[..^1], StringComparison.Ordinal) : name == pattern;

    /// <summary>
    /// An inactive object or a disabled canvas cuts off everything below it, even children that are
    /// active themselves. An object with no canvas passes. Parents come before their children.
    /// </summary>
    private static IEnumerable<SceneObject> Active(SceneObject node) =>
        node.Active && node.Get<Canvas>() is not { Enabled: false } ? node.Children.SelectMany(Active).Prepend(node) : [];

    private static object Describe(Label label)
    {
        var (x, y) = FromTopLeft(label.Object.ScreenRect.Center);
        return new { text = label.PlainText, x, y };
    }

    /// <summary>
    /// The point is the one Sight found by hit test, so it may lie off the control's middle when
    /// that is covered.
    /// </summary>
    private static object Describe(ReachableControl control)
    {
        var (x, y) = FromTopLeft(control.Point);
        return new { name = control.Name, text = control.Text, x, y };
    }

    /// <summary>
    /// The wheel tells where each letter can be pressed, and is an empty list while there is no
    /// ready wheel; the rest comes from the level and does not depend on it.
    /// </summary>
    private static object Describe(GameLevelModel level) => new
    {
        number = level.LevelNumber,
        daily = Player.IsPlayingDaily,
        planet = level.Subgroup.SubgroupName,
        letters = new string(level.CharactersOfLevel),
        words = level.LevelWords.Select(word => new
        {
            word = word.Word,
            found = word.IsWordRevealed,
            cells = word.Positions.Select(cell => new { x = cell.X, y = cell.Y }),
        }),
        bonus = level.BonusWords,
        wheel = Player.ReadyWheel?.Characters.Select(letter =>
        {
            var (x, y) = FromTopLeft(letter.Object.ScreenPosition);
            return new { text = letter.CharacterModel.AssociatedCharacter, x, y };
        }) ?? [],
    };

    /// <summary>
    /// The reverse of Argument's ToPoint, but for the rounding: on a screen 1920 high, an engine y
    /// of 1900 becomes 20.
    /// </summary>
    private static (int X, int Y) FromTopLeft(Vector2 point) =>
        ((int)MathF.Round(point.X), (int)MathF.Round(Screen.Height - point.Y));
}
