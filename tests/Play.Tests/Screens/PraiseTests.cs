/*
 * Plays level 39 word by word and reads from the sounds after each swipe whether the word was
 * praised and how strongly.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.Screens;

public sealed class PraiseTests
{
    [Theory]
    [InlineData(false, "- - - low - medium high")]
    [InlineData(true, "- - - - - medium high")]
    public void Four_in_a_row_the_hardest_word_and_the_last_word_are_praised(bool slips, string expected)
    {
        using var profile = Profile.AtLevel(39);
        using var game = profile.Launch().StartLevel();
        var byLength = game.MissingWords.OrderBy(word => word.Length).ToList();
        List<string> heard = [];

        // The shortest word goes last, so its "high" can't come from its length.
        foreach (var word in (string[])[.. byLength[1..], byLength[0]])
        {
            // The wrong swipe before the third word restarts the run, so the fourth earns no
            // "low".
            if (slips && heard.Count == 2) game.Swipe(string.Concat(word.Reverse())).Wait(1);

            var sounds = game.Swipe(word).Wait(0.2).Sounds;
            var praise = sounds.SingleOrDefault(sound => sound.StartsWith("good-job", StringComparison.Ordinal));
            heard.Add(praise?.Split('-')[^1] ?? "-");
        }

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
