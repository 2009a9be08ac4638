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
        string[] bad = ["dance", "wait", "wait -1", "down 1", "move 1 NaN", "key 7", "focus maybe", "clock noon", "tap #Nothing"];

        Assert.All(bad, command => Assert.False(game.Try(command).Value<bool>("ok")));
        game.Wait(1).Shot(profile.PathOf("shot.png")).Quit();

        Assert.Equal(new SKSizeI(1080, 1920), SKBitmap.DecodeBounds(profile.PathOf("shot.png")).Size);
    }

    [Fact]
    public void A_second_copy_on_a_profile_is_refused_until_the_first_is_gone()
    {
        using var profile = new Profile().With("souvenir", 7);
        using var first = profile.Launch().Wait(0.1);

        using var second = new DriverProcess("play", "--profile", profile.Folder);
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("already running", second.Complaints);

        first.Kill();
        using var third = profile.Launch();
        third.Wait(0.1).Quit();
        Assert.Equal(7, profile.Int("souvenir"));
    }
}
