/*
 * Checks which quote the home screen shows on a given date, and that browsing and sharing follow
 * the quote on show. The expected texts belong to the first, second and last quotes, so the tests
 * can see the list wrap at both ends.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Daily;

public sealed class QuoteTests
{
    private const string First = "\"Every long word began as three brave letters.\"\n\n- Speller's proverb";
    private const string Second = "A star is only a small light";
    private const string Last = "However far you have come";

    [Theory]
    [InlineData("2022-01-01T12:00:00", First)]
    [InlineData("2022-09-22T23:59:00", Second)]
    [InlineData("2023-01-18T12:00:00", Last)]
    [InlineData("2023-01-19T00:00:00", First)]
    public void The_date_picks_the_quote(string now, string quote)
    {
        using var profile = Profile.AtLevel(5);
        using var game = profile.Launch(now).Wait(2);

        Assert.True(game.Shows(quote));
    }

    [Fact]
    public void Browsing_wraps_both_ways_and_the_quote_on_show_is_the_one_shared()
    {
        using var profile = Profile.AtLevel(5);
        using var game = profile.Launch().Wait(3);

        // From the first quote, one step back wraps to the last, the next step forward wraps to
        // the first again, and another reaches the second.
        game.Tap("#PreviousQuote").Until(Last).Tap("#NextQuote").Tap("#NextQuote").Until(Second).Tap("#ShareQuote").Wait(1);

        var start = Assert.Single(profile.Events("zeph_share_start"));
        // Quote ids count from 0, so the second quote is 1.
        Assert.Equal("main_menu quote 1", $"{start["origin"]} {start["type"]} {start["quote_id"]}");
        Assert.StartsWith(
            $"{Second} that kept going.\n- Stargazers' saying\n\nDid you Like this Quote?",
            (string?)Assert.Single(profile.Journal("sharing"))["text"]);
    }
}
