/*
 * Checks when the rating prompt appears by itself and where the number of stars leads. The timing
 * test plays levels from a new profile and moves the clock, while the star tests open the prompt
 * from the debug page. Results are read from the profile's journals of dialogs, apps and links.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Platform;

public sealed class RatingTests
{
    private const string Prompt = "Enjoying Novaquill?";

    [Fact]
    public void The_prompt_comes_after_the_eleventh_level_and_later_means_more_than_a_day()
    {
        using var profile = new Profile();
        using var game = profile.Launch();
        for (var level = 1; level < 11; level++) Finish(game);
        Assert.Equal(0, Prompts(profile));

        game.EnterLevel().Solve().Reach("LATER").Tap("LATER");
        // The prompt stays away at 11:55 on the next day and is back by 13:00.
        Finish(game.SetClock("2024-03-16T11:55:00"));
        Assert.Equal(1, Prompts(profile));

        Finish(game.SetClock("2024-03-16T13:00:00"));
        Assert.Equal(2, Prompts(profile));
    }

    [Fact]
    public void Five_stars_lead_to_the_store_and_none_to_a_second_try()
    {
        using var profile = Profile.AtLevel(2).AsTester();
        using var game = ShowPrompt(profile);
        // Without a star the game only shows a message, and after OK the prompt is still there to
        // take one.
        game.Tap("RATE IT NOW").Until("Please touch the star to rate").Tap("OK");
        game.Tap("#Star5").Tap("RATE IT NOW").Tap("Rate It Now");

        Assert.Equal("com.novaquill.game", profile.Journal("apps")[^1].Value<string>("storePage"));
    }

    [Fact]
    public void Three_stars_lead_to_a_feedback_mail()
    {
        using var profile = Profile.AtLevel(2).AsTester();
        using var game = ShowPrompt(profile);
        game.Tap("#Star3").Tap("RATE IT NOW").Until("What do you think we could do better?").Tap("OK");

        // The link is percent-encoded, so it is unescaped before the pattern looks for spaces and
        // brackets.
        var mail = Uri.UnescapeDataString($"{profile.Journal("links")[^1]["link"]}");
        Assert.Matches(@"^mailto:hello@novaquill.example\?subject=Feedback Novaquill Android v[\d.]+ \(3 stars\)", mail);
    }

    private static void Finish(RunningGame game) => game.EnterLevel().Solve().Reach("#Continue").Wait(3);

    /// <summary>
    /// Counts over the profile's whole journal, so expected numbers add up: 0, 1, 1, 2.
    /// </summary>
    private static int Prompts(Profile profile) =>
        profile.Journal("dialogs").Count(line => line.Value<string>("shown") == Prompt);

    private static RunningGame ShowPrompt(Profile profile) =>
        profile.Launch().Reach("#Play").Wait(1).OpenDebugPage("App Rating").Tap("Show Popup").Until(Prompt);
}
