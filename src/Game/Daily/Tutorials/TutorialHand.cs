/*
 * Plays a looping swipe that shows the player how to form a word. Trace collects the wheel's views
 * for the word's letters and calls Restart, which hides everything, waits, and runs Swipe; the end
 * of the swipe calls Restart again. Stop empties the targets first, so the same Restart then only
 * clears up. A swipe that finds the pointer held schedules nothing, and the loop stays still until
 * Restart is called from outside.
 */
using Novaquill.Game.Gameplay.Wheel;

namespace Novaquill.Game.Daily.Tutorials;

/// <summary>Swipes a word's first three letters on the wheel over and over, and keeps away while the player tries.</summary>
/// <param name="touch">The spot under the fingertip. Like the line, it lies beneath the letters.</param>
internal sealed class TutorialHand(RadialInputView wheel, Image hand, Graphic touch, Polyline line) : Component
{
    private const int TracedLetters = 3;
    private const float RestSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;
    private const float StrokeSeconds = 0.75f;
    private const float LineAlpha = 0.75f;
    private const float RaisedScale = 1.25f;

    private RadialInputCharacterView[] _targets = [];
    private Sequence? _swipe;

    public void Trace(string word)
    {
        // The word is the outer loop, so the views come in spelling order, whatever their order on
        // the wheel.
        _targets =
        [
            .. from letter in word
               from view in wheel.Characters
               where view.CharacterModel.AssociatedCharacter == letter
               select view,
        ];
        Restart();
    }

    public void Stop()
    {
        _targets = [];
        Restart();
    }

    public void Restart()
    {
        // The old sequence and the old wait must both end first: one would go on changing the
        // alphas set below, the other would start a second loop.
        _swipe?.Kill();
        StopRoutines();
        hand.Alpha = touch.Alpha = line.Alpha = 0;
        // With fewer than three targets, as after Stop, no swipe is scheduled and the hand stays
        // invisible.
        if (_targets.Length >= TracedLetters) RunAfter(Wait.Seconds(RestSeconds), Swipe);
    }

    private void Swipe()
    {
        // The wheel restarts the loop when the player lets go.
        if (Pointer.IsHeld) return;

        Vector2[] path = [.. _targets.Take(TracedLetters).Select(view => view.Position)];
        line.SetPoints(path);
        hand.Scaled(RaisedScale).Object.AnchoredPosition = touch.Scaled(0).Object.AnchoredPosition = path[0];

        // Pressing takes 0.5 s and the interval 0.25 s, so the first letter gets as long as a
        // stroke. With two strokes of 0.75 s and a release of 0.5 s, one swipe lasts 2.75 s.
        _swipe = Tween.Sequence().Append(Press(true)).AppendInterval(StrokeSeconds - FadeSeconds);
        foreach (var point in path[1..])
        {
            _swipe.Append(hand.MoveTo(point, StrokeSeconds, Ease.InOutSine))
                .Join(touch.MoveTo(point, StrokeSeconds, Ease.InOutSine));
        }

        _swipe.Append(Press(false)).OnComplete(Restart);
    }

    /// <summary>
    /// The touch spot grows from 0 only on the press. On release it is already at 1, so it fades
    /// without shrinking.
    /// </summary>
    private Sequence Press(bool isDown) => Tween.Sequence()
        .Append(hand.FadeTo(isDown ? 1 : 0, FadeSeconds))
        .Join(hand.ScaleTo(isDown ? 1 : RaisedScale, FadeSeconds))
        .Join(touch.FadeTo(isDown ? 1 : 0, FadeSeconds))
        .Join(touch.ScaleTo(1, FadeSeconds, Ease.OutBack))
        .Join(line.FadeTo(isDown ? LineAlpha : 0, FadeSeconds));
}
