/*
 * Tests the driver itself: how it answers bad commands, what it lets a script see and press, and
 * how it guards a profile against two games at once.
 */
using Novaquill.Play.Tests.Client;
using SkiaSharp;

namespace Novaquill.Play.Tests;

public sealed class DriverTests
{
    [Fact]
    public void A_bad_command_is_refused_and_the_game_plays_on()
    {
        using var profile = new Profile();
        using var game = profile.Launch();
        // An unknown verb, missing or malformed arguments, numbers out of range and a button that
        // is not there: each must be answered with ok false and leave the game running.
        string[] bad = ["dance", "wait", "wait -1", "down 1", "move 1 NaN", "key 7", "focus maybe", "clock noon", "tap #Nothing"];

        Assert.All(bad, command => Assert.False(game.Try(command).Value<bool>("ok")));
        game.Wait(1).Shot(profile.PathOf("shot.png")).Quit();

        Assert.Equal(new SKSizeI(1080, 1920), SKBitmap.DecodeBounds(profile.PathOf("shot.png")).Size);
    }

    [Fact]
    public void A_script_reads_and_presses_only_what_a_player_could()
    {
        // The notice of a damaged save lies above whatever else is on screen.
        using var profile = new Profile().WithFile("save.db", "garbage");
        using var game = profile.Launch().Wait(5);

        // One button in the list means that those under the notice are not reported.
        var button = Assert.Single(game.Buttons);
        Assert.Equal(("Close", "OK"), (button.Name, button.Text));
        Assert.Contains(game.PlacedTexts, shown => shown.Text == "OK" && Math.Abs(shown.Y - button.Y) < 20 && shown.Y > 960);

        Assert.DoesNotContain("OK", game.Tap("OK").Wait(1).Texts);
    }

    [Fact]
    public void A_second_copy_on_a_profile_is_refused_until_the_first_is_gone()
    {
        using var profile = new Profile().With("souvenir", 7);
        // The wait makes sure that the first game is running before the second starts.
        using var first = profile.Launch().Wait(0.1);

        // Started as a bare process, because it is expected to end at once with exit code 1 and
        // not to play.
        using var second = new DriverProcess("play", "--profile", profile.Folder);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", second.Complaints);

        first.Kill();
        using var third = profile.Launch();
        third.Wait(0.1).Quit();
        // The value outlives the refused copy, the kill and another game.
        Assert.Equal(7, profile.Int("souvenir"));
    }
}
