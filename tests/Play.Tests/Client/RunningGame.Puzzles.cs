namespace Novaquill.Play.Tests.Client;

internal sealed partial class RunningGame
{
    /// <summary>The level that was launched last.</summary>
    public ShownLevel Level => Ask("level").ToObject<ShownLevel>() ?? throw new InvalidOperationException("There is no level.");

    public IReadOnlyList<string> FoundWords => [.. Level.Words.Where(word => word.Found).Select(word => word.Word)];

    public IReadOnlyList<string> MissingWords => [.. Level.Words.Where(word => !word.Found).Select(word => word.Word)];

    /// <summary>Claims or closes whatever is in the way of a control, given as for <see cref="Tap"/>.</summary>
    public RunningGame Reach(string target) => Do($"reach {target}");

    /// <summary>Claims or closes whatever is in the way until the wheel takes input.</summary>
    public RunningGame ReachWheel() => Reach("wheel");

    /// <summary>From the home screen to the wheel of the current level, past any popup.</summary>
    public RunningGame StartLevel() => Reach("#Play").Tap("#Play").ReachWheel();

    /// <summary>From a level's last word to the wheel of the next level, past any chest, ad or introduction.</summary>
    public RunningGame NextLevel() => Reach("#Continue").Tap("#Continue").ReachWheel();

    /// <summary>Watches the video that the icon beside the board offers, to its end, and collects the coins.</summary>
    public RunningGame WatchCoinVideo() => Reach("#CoinVideo").Tap("#CoinVideo").Until("Reward earned").Tap("Collect").Wait(3);

    /// <summary>From home to the calendar, opened on the current month.</summary>
    public RunningGame OpenCalendar() => Reach("#Calendar").Tap("#Calendar").Wait(2);

    /// <summary>From the calendar to the wheel of the day that it has chosen.</summary>
    public RunningGame PlayDay() => Tap("#PlayDay").Wait(3).ReachWheel();

    /// <summary>Swipes the day's missing words and waits until the calendar is back.</summary>
    public RunningGame FinishDay() => Solve().Reach("#PreviousMonth").Wait(1);

    /// <summary>From wherever the game is, even its terms, to the wheel of a level.</summary>
    public RunningGame EnterLevel() => Reach("level");

    public RunningGame Swipe(string word) => Do($"swipe {word}");

    /// <summary>Swipes the missing board words. It returns as the last one is released, before the level has ended.</summary>
    public RunningGame Solve() => Do($"solve");

    /// <summary>Swipes the first missing board word, lets its letters land, and tells which it was.</summary>
    public string SwipeAnyBoardWord()
    {
        var word = ReachWheel().MissingWords[0];
        Swipe(word).Wait(1.5);
        return word;
    }
}

/// <summary>A level as the driver describes it. The wheel is empty while it takes no input.</summary>
internal sealed record ShownLevel(
    int Number, bool Daily, string Planet, string Letters, ShownWord[] Words, string[] Bonus, ShownText[] Wheel);

internal sealed record ShownWord(string Word, bool Found, BoardCell[] Cells);

/// <summary>A cell of the board, by column and row.</summary>
internal sealed record BoardCell(int X, int Y);
