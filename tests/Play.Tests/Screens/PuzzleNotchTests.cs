using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Screens;

/// <summary>
/// The puzzle's screens under a notch of 120 pixels and a gesture bar of 60: each keeps below the lowered top bar the space
/// that it keeps without them, or, where the rest no longer fits, less, but never so little that it touches the bar.
/// </summary>
public sealed class PuzzleNotchTests(ITestOutputHelper output)
{
    private const int Top = 120;
    private const int Bottom = 60;
    private const int ScreenHeight = 1920;

    // Kept free between the bar and what a screen had to bring nearer it.
    private const double LeastGap = 24;

    // The pixels that a layout rounds away.
    private const double Tolerance = 3;

    private static readonly Dictionary<string, Screen> Table = new()
    {
        ["level 1 at a first launch"] = new(
            () => new Profile(),
            game => game.Until("Swipe the word").Wait(2),
            "Tile",
            Room.Tightened,
            Clash: ("the instruction over the bottom row", (game, _) => Overlap(Lowest(game, "Tile"), Highest(game, "Instruction")))),
        ["a large board"] = new(() => Profile.AtLevel(3000), game => game.StartLevel().Wait(1), "Tile", Room.Tightened),
        ["level complete"] = new(
            () => Profile.AtLevel(5),
            game => game.StartLevel().Solve().Reach("#Continue").Wait(2),
            "Globe",
            Room.Tightened,
            Clash: ("the ad's margin below it, short of the one above it", AdMarginShortfall)),
        ["level complete with a chest"] = new(
            () => Profile.AtLevel(8),
            game => game.StartLevel().Solve().Reach("#Claim").Wait(1),
            "ChestCard/*",
            Room.Tightened,
            Clash: ("the claim button over the ad", (game, _) => Overlap(Lowest(game, "Claim"), Highest(game, "RectangleAd")))),
        ["pause"] = new(() => Profile.AtLevel(30), game => game.StartLevel().Tap("#Gear").Wait(2), "Card", Room.Kept),
        ["the rocket"] = new(
            () => Profile.AtLevel(30).With("Tutorial_BonusWord", 1),
            game => game.StartLevel().Tap("#Rocket").Wait(2),
            "Card",
            Room.Tightened,
            Clash: ("the card over the footer ad", (game, _) => Overlap(Lowest(game, "Card"), Highest(game, "FooterAd")))),
        ["the dictionary"] = new(
            () => Profile.AtLevel(30),
            game =>
            {
                game.StartLevel().SwipeAnyBoardWord();
                return game.Tap("#Dictionary").Until("Dictionary").Wait(1);
            },
            "Card",
            Room.Kept),
        ["a solved daily"] = new(
            () => Profile.AtLevel(40),
            game => game.OpenCalendar().PlayDay().Wait(1),
            "Tile",
            Room.Tightened,
            Clash: ("the praise over the board", PraiseOverBoard)),
    };

    /// <summary>What a screen may do with the space below the top bar when insets take some of its height.</summary>
    private enum Room { Kept, Tightened }

    public static TheoryData<string> Screens => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_keeps_its_space_below_the_lowered_top_bar_and_nothing_overlaps(string name)
    {
        var screen = Table[name];
        var plain = Measure(screen, inset: 0);
        var notched = Measure(screen, Top);
        output.WriteLine($"{name}: {plain.Gap} px below the bar without insets, {notched.Gap} px with them");

        if (screen.Clash is { What: var what })
            Assert.True(Math.Max(plain.Clash, notched.Clash) <= Tolerance, $"{what}: {plain.Clash} and {notched.Clash} px");

        if (screen.Room == Room.Kept) Assert.Equal(plain.Gap, notched.Gap, Tolerance);
        else Assert.InRange(notched.Gap, LeastGap, plain.Gap + Tolerance);

        // Nothing but the backgrounds under the notch band or the gesture bar.
        Assert.InRange(notched.Highest, Top, ScreenHeight - Bottom);
    }

    private static Sight Measure(Screen screen, int inset)
    {
        var device = inset > 0 ? new { insets = new { top = inset, bottom = Bottom } } : (object)new { };
        using var profile = screen.Profile().WithDevice(device);
        using var game = screen.Reach(profile.Launch());

        // Where the level card sends the bar away, the space is counted from the top of the safe area.
        var bar = Math.Max(Lowest(game, "TopHud"), inset);
        var content = Highest(game, screen.Content);
        var clash = screen.Clash is { Measure: var measure } ? measure(game, inset) : 0;
        return new Sight(content - bar, content, Math.Round(clash));
    }

    /// <summary>The ad lies in the middle of the room below the card's button, as it does without insets.</summary>
    private static double AdMarginShortfall(RunningGame game, int inset)
    {
        var (above, safeBottom) = (Highest(game, "RectangleAd") - Lowest(game, "Continue"), ScreenHeight - (inset > 0 ? Bottom : 0));
        return Math.Max(0, above - (safeBottom - Lowest(game, "RectangleAd")));
    }

    /// <summary>The most that a word of praise reaches into the board, sampled as it floats up and fades.</summary>
    private static double PraiseOverBoard(RunningGame game, int inset)
    {
        var board = Lowest(game, "Tile");
        game.Solve();
        var deepest = 0.0;
        for (var sample = 0; sample < 8; sample++)
        {
            if (Shown(game, "Messages/*") is { Length: > 0 } praise) deepest = Math.Max(deepest, Overlap(board, praise.Min(box => box.Y)));
            game.Wait(0.15);
        }

        return deepest;
    }

    private static double Overlap(double upperBottom, double lowerTop) => Math.Max(0, upperBottom - lowerTop);

    private static double Highest(RunningGame game, string name) => Rects(game, name).Min(box => box.Y);

    private static double Lowest(RunningGame game, string name) => Rects(game, name).Max(box => box.Y + box.Height);

    private static Box[] Rects(RunningGame game, string name) =>
        Shown(game, name) is { Length: > 0 } boxes ? boxes : throw new InvalidOperationException($"Nothing called {name} is on screen.");

    private static Box[] Shown(RunningGame game, string name) => game.Ask($"rects {name}")["rects"]?.ToObject<Box[]>() ?? [];

    private sealed record Screen(
        Func<Profile> Profile,
        Func<RunningGame, RunningGame> Reach,
        string Content,
        Room Room,
        (string What, Func<RunningGame, int, double> Measure)? Clash = null);

    /// <param name="Gap">From the top bar's lower edge down to the first content.</param>
    /// <param name="Highest">Where the first content begins.</param>
    /// <param name="Clash">How many pixels the screen's known overlap comes to.</param>
    private sealed record Sight(double Gap, double Highest, double Clash);

    private sealed record Box(double X, double Y, double Width, double Height);
}
