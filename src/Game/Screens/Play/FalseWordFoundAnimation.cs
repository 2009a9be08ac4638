/*
 * Plays the shakes that answer a rejected word, one for the word display and one for the cells of
 * a word that is already on the board. Each shake is kept in a field so that Stop can end it
 * early. Stop runs when the display is shaken again and when the player selects letters, and it
 * completes the shakes instead of dropping them, so their callbacks still run.
 */
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Wheel;

namespace Novaquill.Game.Screens.Play;

/// <summary>Shakes the word display for a wrong word, and a word's cells when it was found before.</summary>
internal sealed class FalseWordFoundAnimation(SceneObject display) : Component
{
    private const float ShakeSeconds = 0.33f;
    private const float DisplayAmplitude = 28;
    private const float CellAmplitude = 12;
    private const float SequenceEndInterval = 1;
    private const float FadeToWhiteSeconds = 0.3f;

    private Sequence? _constructionDisplaySequence;
    private Sequence? _cellsShakeSequence;

    public void DoShakeAnimationForWordConstructionDisplay(Action? onFinish)
    {
        // This ends a running shake of the cells too, so when both are wanted the display's must
        // be started first.
        Stop();
        _constructionDisplaySequence = Shake(display, DisplayAmplitude, onFinish);
    }

    /// <param name="onFinish">Runs once for each cell.</param>
    public void DoAnimationsForCells(Action? onFinish, IEnumerable<BoardCellController> cells)
    {
        // With no cells the sequence stays empty and onFinish is not called.
        _cellsShakeSequence = Tween.Sequence();
        foreach (var cell in cells)
        {
            _cellsShakeSequence.Insert(0, Shake(cell.View.ShakeRectTransform, CellAmplitude, onFinish))
                .Insert(0, cell.View.FadeIntoFullWhiteAndBack(FadeToWhiteSeconds));
        }
    }

    // Ending a shake clears the display, so this must hear of a new word's first letter before the display shows it.
    protected override void OnCreate() => RadialInputModel.OnCharacterSelectionChanged += OnSelectionChanged;

    protected override void OnDestroy() => RadialInputModel.OnCharacterSelectionChanged -= OnSelectionChanged;

    private static Sequence Shake(SceneObject node, float amplitude, Action? onFinish)
    {
        // Three swings of 0.11 s go from rest to one side, across to the other and back to 0, for
        // example 28, -28, 0. The node is expected to rest at local x 0.
        var swings = Tween.Sequence()
            .Append(node.MoveLocalXTo(amplitude, ShakeSeconds / 3))
            .Append(node.MoveLocalXTo(-amplitude, ShakeSeconds / 3))
            .Append(node.MoveLocalXTo(0, ShakeSeconds / 3))
            .Eased(Ease.OutSine);
        // The pause comes before completion, so onFinish runs about 1.33 s after the start unless
        // Stop brings it forward.
        return Tween.Sequence().Append(swings).AppendInterval(SequenceEndInterval).OnComplete(onFinish);
    }

    private void OnSelectionChanged(Stack<RadialInputCharacterModel> chosen, string word, bool isReset)
    {
        // A reset is ignored, which leaves the shake and its pause to run their course.
        if (!isReset) Stop();
    }

    private void Stop()
    {
        _constructionDisplaySequence?.Complete();
        _cellsShakeSequence?.Complete();
        _constructionDisplaySequence = _cellsShakeSequence = null;
    }
}
