/*
 * Raises each question that the game can put, leaves it with Escape and checks that nothing the
 * player owns has changed. The table of questions holds, by name, a profile to start from, the
 * steps that raise the question, a text to recognise it by and the answer expected in the dialogs'
 * journal. One theory runs over the names: it takes a snapshot while the question is open, goes
 * back, and compares the snapshot, the journal and the screen. An entry may add a check of its own
 * for what the snapshot cannot show.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Platform;

/// <summary>Escape on each question that the game can put: it gives the answer that leaves everything as it was.</summary>
public sealed class EscapeTests
{
    /// <summary>
    /// Serves both as the text to wait for and as the end of the answer "cancelled Enjoying
    /// Novaquill?", so the two cannot drift apart.
    /// </summary>
    private const string RatingPrompt = "Enjoying Novaquill?";

    /// <summary>
    /// The profiles and steps are delegates, so nothing is created or launched until a test picks
    /// its entry, and each run gets a fresh profile.
    /// </summary>
    private static readonly Dictionary<string, Question> Questions = new()
    {
        ["targeted ads"] = new(
            () => Profile.AtLevel(2).WithDevice(new { country = "US" }),
            game => game.OpenSettings().Tap("Legal").Wait(1).Tap("Targeted ads"),
            "Get better ads", "pressed Keep",
            (profile, game) =>
            {
                // The consent given before is still stored, no event reports a change, and opening
                // the question's page again still offers to revoke.
                Assert.Equal(1, profile.Int("targeted_ads"));
                Assert.Empty(profile.Events("zeph_targeted_ads_settings"));
                Assert.True(game.Tap("Targeted ads").Wait(1).CanTap("Revoke"));
            }),
        ["jump to a level"] = new(
            () => Profile.AtLevel(30).With("ShowCalendarButtonFirstTime", 1),
            game => game.Reach("#Levels").Tap("#Levels").Tap("Lumi").Wait(1).Tap("2"),
            "Go to level 2?", "pressed Stay",
            (profile, game) => Assert.True(game.CanTap("2"))),
        ["purchase"] = new(
            () => Profile.AtLevel(2).With("Coins", 123),
            game => game.OpenShop().Tap("#bundle_comet"),
            "no money is charged", "pressed Cancel",
            (profile, game) => Assert.DoesNotContain("delivered", profile.Read("journal/billing.jsonl"))),
        ["share"] = new(
            () => Profile.AtLevel(2),
            game => game.OpenSettings().Tap("Share"),
            "Share Via", "pressed Cancel",
            (profile, game) =>
            {
                // Escape at the chooser must neither save the picture nor record the share as
                // done.
                Assert.False(File.Exists(profile.PathOf("data/Image.png")));
                Assert.Contains("\"shared\":false", profile.Read("journal/sharing.jsonl"));
            }),
        ["reminders"] = new(
            () => Profile.AtLevel(1).With("notifications_endround_events", 6),
            game => game.EnterLevel().Solve(),
            "Allow Novaquill to send you notifications?", "cancelled Notifications",
            (profile, game) => Assert.DoesNotContain("Granted", profile.Read("notifications.json"))),
        ["rating"] = new(
            () => Profile.AtLevel(2).AsTester(),
            game => OpenRating(game),
            RatingPrompt, "cancelled " + RatingPrompt,
            (profile, game) => Assert.Empty(profile.Journal("rating")),
            Reminds: true),
        ["rating without a star"] = new(
            () => Profile.AtLevel(2).AsTester(),
            game => OpenRating(game).Tap("RATE IT NOW"),
            "Please touch the star to rate", "cancelled ",
            (profile, game) => Assert.False(game.Shows(RatingPrompt))),
        ["feedback after three stars"] = new(
            () => Profile.AtLevel(2).AsTester(),
            game => OpenRating(game).Tap("#Star3").Tap("RATE IT NOW"),
            "What do you think we could do better?", "cancelled "),
        ["review after five stars"] = new(
            () => Profile.AtLevel(2).AsTester(),
            game => OpenRating(game).Tap("#Star5").Tap("RATE IT NOW"),
            "Write a review on the Play Store", "pressed Cancel"),
        ["privacy policy"] = new(
            () => Profile.AtLevel(2),
            game => game.OpenSettings().Tap("Legal").Wait(1).Tap("Privacy policy"),
            "sends nothing", "pressed Close",
            (profile, game) => Assert.True(game.CanTap("Targeted ads"))),
        ["terms before they are accepted"] = new(
            () => new Profile(hasAcceptedTerms: false).WithDevice(new { country = "DE" }),
            game => game.Wait(1).Click(TermsLink(game).X, TermsLink(game).Y),
            "Terms of Use", "pressed Close",
            (profile, game) => Assert.True(game.CanTap("Accept"))),
    };

    /// <summary>
    /// Tests receive just the name and look the entry up, as xUnit cannot serialise delegates as
    /// test data. An entry added to the table is tested without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Questions.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Escape_gives_the_answer_that_changes_nothing(string name)
    {
        var question = Questions[name];
        using var profile = question.Profile();
        // The extra second lets the question settle before the snapshot and the key press.
        using var game = question.Raise(profile.Launch()).Until(question.Text).Wait(1);
        // Taken with the question already open, so whatever the steps towards it stored is part of
        // the baseline and only the effect of Escape can make a difference.
        var before = Belongings(profile, question.Reminds);

        game.Back().Wait(1);

        Assert.False(game.Shows(question.Text));
        // The journal tells a button that Escape pressed for the player, such as "pressed Keep",
        // from a dialog that was cancelled outright.
        Assert.Equal(question.Answer, LastAnswer(profile));
        Assert.Equal(before, Belongings(profile, question.Reminds));
        // Runs after the comparison because some checks tap on in the game, which may itself
        // change what is stored. Entries without a check rely on the comparisons above.
        question.Check?.Invoke(profile, game);
    }

    /// <summary>
    /// Goes through the debug page, so the entries that use it start from a tester's profile. It
    /// returns with the prompt on screen, ready for a star or a button.
    /// </summary>
    private static RunningGame OpenRating(RunningGame game) =>
        game.Reach("#Play").Wait(1).OpenDebugPage("App Rating").Tap("Show Popup").Until(RatingPrompt);

    /// <summary>
    /// Finds the link by part of its text; Single fails when no button or more than one matches.
    /// The caller waits a second first, so that the link is there to be found.
    /// </summary>
    private static ShownButton TermsLink(RunningGame game) =>
        game.Buttons.Single(button => button.Text.Contains("Terms of Service", StringComparison.Ordinal));

    private static string LastAnswer(Profile profile)
    {
        // The second property of a journal line names what happened, so a line with fewer than two
        // would throw. Lines that only tell that a dialog was shown are skipped, and Last picks
        // the newest answer.
        var answer = profile.Journal("dialogs").Select(line => line.Properties().ElementAt(1))
            .Last(property => property.Name is "pressed" or "cancelled");
        // For "pressed" with the value "Keep" this gives "pressed Keep". An empty value leaves the
        // space at the end, which is why one entry expects "cancelled " and nothing after it.
        return $"{answer.Name} {answer.Value}";
    }

    // Every stored setting, and what has left the game for the system: links, apps and saved files. A rating put off for
    // later stores the time at which it may ask again, and nothing else.
    private static string[] Belongings(Profile profile, bool reminds) =>
    [
        .. profile.Keys.Where(key => !(reminds && key == "AppRatingModuleData")).Select(key => $"{key}={profile.Setting(key)}"),
        $"links {profile.Journal("links").Count}",
        $"apps {profile.Journal("apps").Count}",
        .. Directory.Exists(profile.PathOf("data")) ? Directory.GetFiles(profile.PathOf("data")) : [],
    ];

    /// <param name="Text">A text that the question shows.</param>
    /// <param name="Answer">What the dialogs' journal says that Escape did.</param>
    /// <param name="Reminds">Whether the answer puts the question off for later.</param>
    private sealed record Question(
        Func<Profile> Profile,
        Func<RunningGame, RunningGame> Raise,
        string Text,
        string Answer,
        Action<Profile, RunningGame>? Check = null,
        bool Reminds = false);
}
