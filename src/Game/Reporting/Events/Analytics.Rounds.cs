/*
 * Reports games, rounds, modes and daily challenges, each by its event and, where it has one, its
 * score. Game also tells the subscribers of OnGame. GameMode and RoundMode share SendMode, which
 * stores the mode in CurrentGameMode, where SendAdAnalytics later reads it.
 */
using Novaquill.Game.Reporting.Pipeline;

namespace Novaquill.Game.Reporting.Events;

// Games, rounds and modes in the library's general terms.
internal static partial class Analytics
{
    /// <summary>
    /// Raised by Game after its sends, whether or not a pipeline exists.
    /// </summary>
    public static event Action<GameEvent>? OnGame;

    public static GameMode CurrentGameMode { get; set; }

    /// <summary>
    /// Sends two events, and the second doesn't depend on the setting for twins. A start leaves the
    /// score out of the second event but not the first; extra goes only with the second.
    /// </summary>
    public static void Game(GameEvent gameEvent, long score, params Parameter[] extra)
    {
        Send(EventGroups.Game, "zeph_game", Name("event", gameEvent), new("score", score));
        Send(
            EventGroups.Game,
            $"zeph_game_{gameEvent.GetAnalyticsName()}",
            gameEvent == GameEvent.Start ? extra : [new("score", score), .. extra]);
        Guard.RunEach(OnGame, gameEvent);
    }

    public static void GameMode(GameMode mode, GameEvent gameEvent, long score) =>
        SendMode("zeph_game", mode, gameEvent, score);

    public static void Round(GameEvent gameEvent, long score)
    {
        Send(EventGroups.Game, "zeph_round", Name("event", gameEvent), new("score", score));
        SendTwin(EventGroups.Game, "zeph_round", gameEvent);
    }

    public static void RoundMode(GameMode mode, GameEvent gameEvent, long score) =>
        SendMode("zeph_round", mode, gameEvent, score);

    /// <summary>
    /// Leaves CurrentGameMode as it is, unlike the two mode methods.
    /// </summary>
    public static void DailyChallenge(GameMode mode, GameEvent gameEvent, string date)
    {
        Send(EventGroups.Game, "zeph_daily_challenge", Name("mode", mode), Name("event", gameEvent), new("id", date));
        SendTwin(EventGroups.Game, "zeph_daily_challenge", mode, gameEvent);
    }

    private static void SendMode(string prefix, GameMode mode, GameEvent gameEvent, long score)
    {
        // Stored even when no pipeline exists, so ads reported later carry the right mode.
        CurrentGameMode = mode;
        Send(EventGroups.Game, $"{prefix}_mode", Name("mode", mode), Name("event", gameEvent), new("score", score));
        SendTwin(EventGroups.Game, prefix, mode, gameEvent);
    }
}
