/*
 * Checks which cells the chooser offers for hints and meteor showers, given two words that cross
 * at (0, 0). The choices are random, so the tests draw many times and check the whole set or a
 * rule that each draw must keep.
 */
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class HintChooserTests : GameTest
{
    // RAT hangs from the R of RETAINS.
    private readonly LevelWordModel _long = new("RETAINS", 0, 0, 0, false, null, WordOrientationEnum.Horizontal);
    private readonly LevelWordModel _short = new("RAT", 0, 0, 0, false, null, WordOrientationEnum.Vertical);

    /// <summary>
    /// Made anew at each use, so it works from the words as they are revealed at that moment.
    /// </summary>
    private HintChooser Chooser => new([_long, _short]);

    [Fact]
    public void A_hint_goes_to_the_shortest_missing_word_away_from_crossings_and_known_letters()
    {
        Assert.Equal([new(0, 1), new(0, 2)], Hints());

        // With the R known, (0, 1) lies next to a known letter and only (0, 2) remains.
        Reveal([new(0, 0)]);
        Assert.Equal([new Vector2Int(0, 2)], Hints());

        Reveal(_short.Positions);
        // RAT is complete, so RETAINS is next; its column 1 touches the known R and is left out.
        Assert.Equal([new(2, 0), new(3, 0), new(4, 0), new(5, 0), new(6, 0)], Hints());

        Reveal(_long.Positions);
        Assert.Null(Chooser.GetRandomHintCell());
    }

    [Fact]
    public void A_shower_spreads_out_and_needs_more_hidden_cells_than_meteors()
    {
        Reveal(_short.Positions);
        for (var i = 0; i < 50; i++)
        {
            var columns = Chooser.GetMeteorShowerCells(2)?.ConvertAll(cell => cell.X) ?? [];
            Assert.True(columns is [> 1 and var a, > 1 and var b] && Math.Abs(a - b) > 1, string.Join(' ', columns));
        }

        // Six cells are hidden, so five meteors cannot keep apart, yet they still get distinct
        // cells; six meteors would need a seventh.
        Assert.Equal(5, Chooser.GetMeteorShowerCells(5)?.Distinct().Count());
        Assert.Null(Chooser.GetMeteorShowerCells(6));
    }

    private Vector2Int[] Hints() =>
    [
        .. Enumerable.Range(0, 100).Select(_ => Chooser.GetRandomHintCell()).OfType<Vector2Int>()
            .Distinct().OrderBy(cell => (cell.X, cell.Y)),
    ];

    private void Reveal(IEnumerable<Vector2Int> positions)
    {
        foreach (var position in positions)
        {
            // Both words are told, because the crossing cell belongs to each of them.
            _long.RevealPosition(position);
            _short.RevealPosition(position);
        }
    }
}
