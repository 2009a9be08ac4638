/*
 * Checks that the PickTile button returns to its resting place after a pick that began while the
 * buttons were still sliding in. A first cancelled pick gives the reference rectangle; the loop
 * then starts a fresh level for each way out and compares rectangles during the pick, after it and
 * on the level that follows. Box is a record, so these comparisons cover position and size by
 * value.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.PowerUps;

public sealed class PickTilePlaceTests
{
    private const string PickInstruction = "Tap a tile to reveal";

    [Fact]
    public void A_pick_begun_while_the_buttons_slide_in_keeps_the_button_in_its_column_then_and_on_the_next_level()
    {
        using var profile = PowerUpPlayer.At(50).Owning("PickTile", 5);
        using var game = profile.Launch().StartLevel().Wait(1);
        Pick(game, "#CancelPick");
        var place = PickTile(game.Wait(1));

        foreach (var wayOut in (string[])["#CancelPick", "a tile"])
        {
            game.Solve().NextLevel();
            // Guards the premise: a button still right of its resting place shows that the press
            // comes mid-slide.
            Assert.True(PickTile(game).X > place.X, "The buttons had stopped sliding before the press.");

            Pick(game, wayOut, whilePicking: () => Assert.Equal(place, PickTile(game)));
            Assert.Equal(place, PickTile(game.Wait(1)));
            Assert.Equal(place, PickTile(game.Solve().NextLevel().Wait(1)));
        }
    }

    /// <param name="whilePicking">Runs once the buttons have surely come to rest, before the way out is taken.</param>
    private static void Pick(RunningGame game, string wayOut, Action? whilePicking = null)
    {
        game.Tap("#PickTile").Until(PickInstruction).Wait(0.6);
        whilePicking?.Invoke();
        // During a pick Tiles lists hidden tiles, so its first entry can be revealed.
        game.Tap(wayOut == "a tile" ? $"#{game.Tiles()[0].Name}" : wayOut).Wait(2);
        Assert.False(game.Shows(PickInstruction));
    }

    private static Box PickTile(RunningGame game) =>
        Assert.Single(game.Ask("rects PickTile")["rects"]?.ToObject<Box[]>() ?? []);

    private sealed record Box(double X, double Y, double Width, double Height);
}
