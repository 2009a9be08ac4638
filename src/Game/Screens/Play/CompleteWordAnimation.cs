/*
 * Animates copies of a found word's letters, which are borrowed from a pool and laid exactly over
 * the word display. For a word on the board, the caller first spawns the letters and then passes
 * them to DoAnimationWithTargets with their cells. For a bonus word, DoAnimationForRocket does
 * both steps itself. Either way one sequence holds all the moves, and its completion returns the
 * letters to the pool.
 */
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Pooling;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.Play;

/// <summary>Lifts a found word's letters off the word display and flies them to their cells, or into the rocket.</summary>
internal sealed class CompleteWordAnimation(
    Label completedWordText, Pool<FinishedWordLetterAnimationView> pool, SceneObject rocket) : Component
{
    private const float MoveSeconds = 0.4f;
    private const float Stagger = 0.01f;
    private const Ease MoveEase = Ease.InOutCubic;
    private const float BezierAdjustX = 0.5f;

    /// <summary>
    /// Both delays count from a letter's own start. In a word of five, the last letter starts at
    /// 0.04 s, its cell begins to fade at 0.16, the punch begins at 0.38, the letter lands at 0.44
    /// and the punch ends at 0.58, which completes the sequence.
    /// </summary>
    private const float FillDelay = 0.12f;
    private const float PunchDelay = 0.34f;
    private const float PunchSeconds = 0.2f;
    private const float PunchAmount = 0.16f;

    /// <summary>
    /// The letters gather at 80% of the way from the word to the rocket, then cover the last fifth
    /// together. The whole flight takes 0.45 + 0.15 = 0.6 s.
    /// </summary>
    private const float MeetingShare = 0.8f;
    private const float ToMeetingSeconds = 0.45f;
    private const float IntoRocketSeconds = 0.15f;
    private const float FontSizeAtRocket = 20;

    /// <summary>
    /// The display must still hold the word when this runs, since the characters, their places and
    /// their size are read from it. The letters stay out of the pool until a flight that was given
    /// them completes.
    /// </summary>
    public FinishedWordLetterAnimationView[] SpawnLetterViewsOnTopOfLetters() => [.. completedWordText.Text.Select(SpawnLetter)];

    /// <summary>Each letter flies to the cell of the same index.</summary>
    public void DoAnimationWithTargets(
        IReadOnlyList<BoardCellController> cells, Action onFinish, IReadOnlyList<FinishedWordLetterAnimationView> letters)
    {
        var flight = Tween.Sequence();
        for (var i = 0; i < letters.Count; i++)
        {
            // There must be a cell for each letter, or the index fails. Start times grow by 0.01 s
            // per letter.
            var (letter, cell, start) = (letters[i], cells[i], i * Stagger);
            flight.Insert(start, FlyOnCurve(letter, cell.Object.WorldPosition))
                .Insert(start, letter.FontSizeTo(cell.View.FontSizeOfCellView, MoveSeconds, MoveEase))
                .InsertCallback(start + FillDelay, cell.View.DoFade)
                .Insert(start + PunchDelay, Punch(cell));
        }

        flight.OnComplete(() =>
        {
            // Parking the letters and showing the cells' own text happen in one callback, so the
            // flying copy gives way to the real letter without a gap.
            Park(letters);
            foreach (var cell in cells) cell.View.SetTextVisibility(true);
            onFinish();
        });
    }

    public void DoAnimationForRocket(Action? onFinish = null)
    {
        var letters = SpawnLetterViewsOnTopOfLetters();
        var meeting = Vector2.Lerp(completedWordText.Object.WorldPosition, rocket.WorldPosition, MeetingShare);
        var flight = Tween.Sequence();
        foreach (var letter in letters)
        {
            flight.Insert(0, letter.MoveWorldTo(meeting, ToMeetingSeconds, Ease.InQuad))
                .Insert(ToMeetingSeconds, letter.MoveWorldTo(rocket.WorldPosition, IntoRocketSeconds))
                .Insert(0, letter.FontSizeTo(FontSizeAtRocket, ToMeetingSeconds + IntoRocketSeconds, Ease.InCubic));
        }

        flight.OnComplete(() => Park(letters)).OnComplete(onFinish);
    }

    private static Tween FlyOnCurve(ISceneNode letter, Vector2 end)
    {
        var start = letter.Object.WorldPosition;
        // The control point sits 0.5 to the right of the midpoint, which bends the path by half of
        // that, 0.25, at its middle.
        var curve = new Bezier(start, end, (start + end) / 2 + new Vector2(BezierAdjustX, 0));
        return Tween.Value(0, 1, MoveSeconds, MoveOn, MoveEase);

        void MoveOn(float share) => letter.Object.WorldPosition = curve.CalculateQuadraticBezierPoint(share);
    }

    // Two words that cross may punch one cell at once, and the second would come to rest at the first one's swell.
    private static Tween Punch(ISceneNode cell) =>
        cell.PunchScale(PunchAmount, PunchSeconds, Ease.OutSine, vibrato: 0, elasticity: 0).OnComplete(() => cell.Scaled(1));

    private FinishedWordLetterAnimationView SpawnLetter(char character, int index)
    {
        var letter = pool.UnPark();
        var x = completedWordText.CharacterRect(index).Center.X;
        letter.Object.ScreenPosition = completedWordText.Object.ToScreen(new Vector2(x, 0));
        // A reused letter still has the font size of its last flight, such as 20 after the rocket,
        // so the size is set anew.
        letter.SetTextCharacter(character, completedWordText.FontSize);
        return letter;
    }

    private void Park(IEnumerable<FinishedWordLetterAnimationView> letters)
    {
        foreach (var letter in letters) pool.Park(letter);
    }
}
