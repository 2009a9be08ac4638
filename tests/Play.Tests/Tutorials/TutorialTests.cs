/*
 * Follows a new player through the prompts for TAR and ART and a later one through the message on
 * extra words, checking when each appears, what holds it back and that it doesn't return. Progress
 * is read from the profile as the pair that Stored builds: (0, 2) after the first word, (1, 1)
 * once the guidance is over. The waits matter, because the second prompt appears only after a
 * stretch without input.
 */
using Novaquill.Play.Tests.Client;
using Novaquill.Play.Tests.PowerUps;

namespace Novaquill.Play.Tests.Tutorials;

public sealed class TutorialTests
{
    private const string First = "Swipe the word TAR";
    private const string Second = "Great! Now the word ART";
    private const string ExtraWord = "Some words carry coins";

    [Fact]
    public void A_new_player_is_guided_through_one_word_and_through_another_when_idle()
    {
        using var profile = new Profile();
        using var game = profile.Launch().Until(First).ReachWheel();
        Assert.Equal(["Wheel"], game.ControlNames());

        game.Swipe("TAR").Wait(4.5);
        // Nothing shows 4.5 seconds after the swipe, but the prompt is there two seconds later, so
        // the idle time lies between 4.5 and 6.5 seconds.
        Assert.False(game.Shows(First) || game.Shows(Second));
        Assert.True(game.CanTap("#Gear"));
        Assert.Equal((0, 2), Stored(profile));

        Assert.True(game.Wait(2).Shows(Second));
        // RAT isn't the word asked for, yet finding it ends the guidance as well.
        Assert.False(game.Swipe("RAT").Wait(10).Shows(Second));
        Assert.Equal((1, 1), Stored(profile));
        Assert.False(game.Solve().NextLevel().Shows("Swipe the word"));
    }

    [Fact]
    public void The_second_prompt_waits_for_a_held_button_and_for_an_open_window()
    {
        using var profile = new Profile();
        using var game = profile.Launch().Swipe("TAR").Wait(2);

        Assert.False(game.Down(20, 600).Wait(8).Shows(Second));
        Assert.False(game.Up().Tap("#Gear").Wait(8).Shows(Second));
        // The idle time starts afresh when the window closes: nothing after four seconds, the
        // prompt after six.
        Assert.False(game.Tap("#Close").Wait(4).Shows(Second));
        Assert.True(game.Wait(2).Shows(Second));
    }

    [Fact]
    public void A_game_that_is_killed_between_the_two_prompts_starts_cleanly()
    {
        using var profile = new Profile();
        using (var game = profile.Launch().Swipe("TAR").Wait(2)) game.Kill();
        Assert.Equal((0, 2), Stored(profile));

        // Ten seconds exceed the idle time, so a prompt that was still pending would have
        // appeared.
        using var again = profile.Launch().Wait(10);
        Assert.False(again.Shows("Great!"));
    }

    [Fact]
    public void Going_home_ends_the_guidance_for_good()
    {
        using var profile = new Profile();
        using var game = profile.Launch().Swipe("TAR").Tap("#Gear").Tap("#Home").StartLevel().Wait(8);

        // Both prompts contain these words, so one check covers the two.
        Assert.False(game.Shows("the word"));
        Assert.Equal((1, 1), Stored(profile));
    }

    [Fact]
    public void The_extra_word_is_explained_at_its_level_and_never_again()
    {
        using var profile = Profile.AtLevel(11);
        using (var game = profile.Launch().StartLevel().Wait(2))
        {
            Assert.False(game.Shows(ExtraWord));
            game.Solve().Reach("#Continue").Tap("#Continue").Until(ExtraWord).Wait(1);
            Assert.False(game.CanTap("#Gear"));
            Assert.False(game.Tap("Got it").Shows(ExtraWord));
            Assert.True(game.CanTap("#Gear"));
        }

        // The player is back at level 12, where the message first appeared, so only the memory of
        // it can keep it away.
        using var again = profile.Launch().Reach("#Play").Tap("#Play").Wait(4);
        Assert.Equal(12, again.Level.Number);
        Assert.False(again.Shows(ExtraWord));
    }

    private static (int?, int?) Stored(Profile profile) => (profile.Int("TutorialComplete"), profile.Int("CurrentTutorialPhase"));
}
