/*
 * Flies cats across the calendar screen and checks their paths from recorded positions. The
 * constructor builds the calendar and puts the top bar into its state with the cat counter, which
 * the flight starts from. The test then samples every head frame by frame and works out where each
 * track crosses the height of the marks. Afterwards the counter must be hidden and input free
 * again.
 */
using Novaquill.Game.Daily.Calendar;
using Novaquill.Game.Daily.Calendar.Cats;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;
using Novaquill.Game.Tests.Screens;

namespace Novaquill.Game.Tests.Daily;

/// <summary>The cats that fly from the top bar's counter to the month's bar after a daily puzzle.</summary>
public sealed class CatFlightTests : ScreensTest
{
    private readonly ChallengeCatController _cats;

    public CatFlightTests()
    {
        var calendar = new SceneObject("Calendar");
        Assets.AppTime.Initialize();
        CalendarLayout.Build(calendar, Screens, Play, Assets);
        Add(calendar);
        // The controller is looked up after a frame, when the calendar has been added and has run.
        RunFrames();
        _cats = Stage.Root.FindAll<ChallengeCatController>().Single();
        Screens.TopHud.SwitchState(TopHudState.CalendarWithCat);
    }

    [Fact]
    public void Each_cat_passes_between_the_two_marks_and_the_heads_are_hidden_once_all_have_landed()
    {
        var (left, right) = (Mark("CatPathLeft"), Mark("CatPathRight"));
        var completions = 0;
        _cats.OnCatsAnimationCompleted += () => completions++;
        Dictionary<CatHead, List<Vector2>> tracks = [];

        _cats.AnimateCats(0, 4);
        // Two seconds of frames must cover the whole flight, since the completion is checked right
        // after the loop.
        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            foreach (var head in Stage.Root.FindAll<CatHead>())
            {
                if (!tracks.TryGetValue(head, out var track)) tracks[head] = track = [];
                track.Add(head.Object.ScreenPosition);
            }
        }

        var crossings = tracks.Values.Select(track => CrossingAt(track, left.Y)).ToArray();
        Assert.Equal(4, crossings.Length);
        Assert.All(crossings, x => Assert.InRange(x, left.X - 8, right.X + 8));
        // Different crossing points show that the cats spread out instead of following one line.
        Assert.Equal(4, crossings.Distinct().Count());
        // Completion is announced once for the whole group, not per cat, and no raycast block may
        // be left behind.
        Assert.Equal((1, false, 0), (completions, Screens.TopHud.CatPlace.Active, RaycastBlocker.Required.ActiveCount));

        Screens.TopHud.SwitchState(TopHudState.ChallengePuzzle);
        Assert.True(Screens.TopHud.CatPlace.Active);
    }

    private static Vector2 Mark(string name) => Stage.Root.Find(name)?.ScreenPosition ?? throw new InvalidOperationException(name);

    /// <summary>Where, across, a track first passes that height.</summary>
    private static float CrossingAt(List<Vector2> track, float y)
    {
        // The product is zero or negative when the two ends lie on opposite sides of y or touch
        // it. A track that never gets there makes First throw, which fails the test.
        var leg = track.Zip(track.Skip(1)).First(leg => (leg.First.Y - y) * (leg.Second.Y - y) <= 0);
        // From 100 to 60 with y at 70 the share is -30 / -40 = 0.75. A level leg would divide zero
        // by zero, so its start is taken.
        var share = leg.First.Y == leg.Second.Y ? 0 : (y - leg.First.Y) / (leg.Second.Y - leg.First.Y);
        return float.Lerp(leg.First.X, leg.Second.X, share);
    }
}
