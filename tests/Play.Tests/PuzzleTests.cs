/*
 * Tests the word puzzle itself: the answer to a swipe, the tracing of letters on the wheel, the
 * saving of progress and the replay of stored levels. Words come from the running level, through
 * MissingWords, Level.Bonus or SwipeAnyBoardWord, so the tests hold no word lists. The saving
 * tests launch the same profile a second time and compare FoundWords with what was swiped before.
 */
using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests;

public sealed class PuzzleTests
{
    [Fact]
    public void Each_kind_of_word_gets_its_own_answer()
    {
        using var profile = Profile.AtLevel(3);
        using var game = profile.Launch().StartLevel();
        // The order of the story matters: a word's second swipe must follow its first to count as
        // already found. The level's whole run of letters serves as the wrong word.
        var (word, bonus) = (game.MissingWords[0], game.Level.Bonus[0]);
        (string Word, string Sound)[] story =
        [
            (word, "new-word-board"),
            (word, "word-already-found"),
            (bonus, "new-word-bonus"),
            (bonus, "word-already-found"),
            (game.Level.Letters, "wrong-word"),
        ];

        foreach (var (swiped, sound) in story)
            Assert.Equal([sound], game.ReachWheel().Swipe(swiped).Wait(1.5).Sounds.Where(name => name.Contains("word")));

        // The repeated swipe must not list the word twice, and the bonus word does not belong
        // among the board's words.
        Assert.Equal([word], game.FoundWords);
    }

    [Fact]
    public void One_fast_straight_drag_takes_every_letter_it_crosses()
    {
        using var profile = Profile.AtLevel(1000);
        using var game = profile.Launch().StartLevel();
        var wheel = game.Level.Wheel;
        // The drag covers 2.5 times the distance between these two. With letters at x 100 and 200
        // it would end at 350.
        var (first, second) = (wheel[0], wheel[1]);

        // A single motion, from one letter through its neighbour and far beyond: no sample lies on the neighbour.
        game.Down(first.X, first.Y).Move(first.X + 2.5 * (second.X - first.X), first.Y + 2.5 * (second.Y - first.Y));

        // The finger is still down here, so this reads the word while it is being traced.
        Assert.Contains(first.Text + second.Text, game.Texts);
    }

    [Fact]
    public void A_half_solved_board_comes_back_after_a_restart()
    {
        using var profile = Profile.AtLevel(3);
        string word;
        using (var game = profile.Launch().StartLevel())
        {
            word = game.SwipeAnyBoardWord();
            game.Swipe(game.Level.Bonus[0]).Wait(1);
        }

        using var again = profile.Launch().StartLevel();
        Assert.Equal([word], again.FoundWords);
        // FoundWords leaves bonus words out, so swiping the bonus word again is how the test
        // learns that it was saved too.
        Assert.Contains("word-already-found", again.Swipe(again.Level.Bonus[0]).Sounds);
        Assert.Equal(4, again.Solve().NextLevel().Level.Number);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_found_word_outlives_a_crash(bool isFocusLost)
    {
        using var profile = Profile.AtLevel(3);
        using var game = profile.Launch().StartLevel();
        var word = game.SwipeAnyBoardWord();
        // With focus lost the game gets a warning before it is killed; without it, the word must
        // have been stored during play.
        if (isFocusLost) game.Focus(false);
        game.Wait(1).Kill();

        using var again = profile.Launch().StartLevel();
        Assert.Equal([word], again.FoundWords);
    }

    [Fact]
    public void Level_4081_replays_a_stored_level_under_its_own_number()
    {
        using var stored = Profile.AtLevel(2284);
        using var original = stored.Launch().StartLevel();
        using var profile = Profile.AtLevel(4080);
        // Starts one level early and solves it, so that 4081 is reached by normal progress.
        using var game = profile.Launch().StartLevel().Solve().NextLevel();

        Assert.Equal(original.MissingWords, game.MissingWords);
        Assert.Contains("Level 4081", game.Wait(1).Texts);
        // The level after the replay must differ, or the game would be stuck on one stored board.
        Assert.NotEqual(original.MissingWords, game.Solve().NextLevel().MissingWords);
    }
}
