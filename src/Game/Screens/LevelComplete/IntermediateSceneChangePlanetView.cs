/*
 * Plays the move from a finished planet to the next, with names, globes, sky and sound.
 * SetInfoOnTransition has to run first: it fills the signs, bakes the next sky and notes whether
 * the galaxy changes too. DoSubgroupChangeAnimationSequence then puts the nodes back, bans the
 * medium rectangle ad and starts Journey in the next frame. Journey joins the smaller sequences
 * built by the private methods, and End lifts the ban and switches the view off.
 */
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Gameplay.Board;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>A planet's picture, its name and its galaxy's name.</summary>
internal sealed record PlanetSign(SceneObject Globe, Image Planet, Label Title, Label Subtitle)
{
    public void Show(LevelsSubgroupSO subgroup)
    {
        Planet.Sprite = subgroup.Theme.Planet;
        (Title.Text, Subtitle.Text) = (subgroup.Group?.GroupName ?? "", subgroup.SubgroupName);
    }
}

/// <summary>The journey between planets: the finished one falls behind, and the next arrives with its sky.</summary>
internal sealed class IntermediateSceneChangePlanetView(
    PlanetSign finished, PlanetSign incoming, BackgroundBoardDisplay background) : Component
{
    private const float NameTravel = 160;
    private const float ClosingTravel = 40;
    /// <summary>
    /// Serves both globes: the incoming one starts at +820 and comes to 0, while the finished one
    /// leaves for -820.
    /// </summary>
    private const float GlobeTravel = 820;
    private const float FadeSeconds = 0.25f;
    private const float DisappearingSeconds = 0.3f;
    private const float AppearingSeconds = 0.5f;
    private const float CheckMarkSeconds = 0.2f;
    private const float PauseAfterCheckMark = 0.5f;
    private const float PauseBeforeFadeOut = 0.2f;
    private const float SubtitleDelayInGroupChange = 0.2f;
    private const float ApproachSeconds = 0.9f;
    private const Ease EaseOfMove = Ease.InOutSine;

    /// <summary>
    /// Kept in a field because End must remove the same ban that the start of the journey added.
    /// </summary>
    private readonly AdVisibilityBan _worldTransitionMrecBan = new("world transition");

    // Every journey moves these, so each starts by putting them back.
    private readonly (SceneObject Node, Vector2 Place)[] _homes =
    [
        .. from sign in (PlanetSign[])[finished, incoming]
           from node in (SceneObject[])[sign.Globe, sign.Title.Object, sign.Subtitle.Object]
           select (node, node.AnchoredPosition),
    ];

    private Sprite? _nextLevelSprite;
    /// <summary>
    /// Decides the sound, whether the titles change places, the delay of the new subtitle, and
    /// which title drifts away at the end.
    /// </summary>
    private bool _willNextSequenceBeAGroupSequence;

    public required SceneObject CheckMark { get; init; }

    /// <summary>Stars that streak past during the journey.</summary>
    public required ParticleEmitter Streaks { get; init; }

    public required ParticleEmitter ArrivalSparkles { get; init; }

    /// <param name="next">The first level of the next planet. Without one, the sky stays the finished planet's.</param>
    public void SetInfoOnTransition(GameLevelModel? next, LevelsSubgroupSO currentSubgroup)
    {
        finished.Show(currentSubgroup);
        _nextLevelSprite = (next?.Subgroup ?? currentSubgroup).Theme.SprBackground;
        // Baked ahead at screen size, since Journey hands this sprite to the background in the
        // middle of the animation.
        Preloader.Bake(_nextLevelSprite, Screen.Size, Color.White);
        if (next is null) return;

        incoming.Show(next.Subgroup);
        // Planets of the same group share the title, so then the subtitle alone needs to change.
        _willNextSequenceBeAGroupSequence = next.Subgroup.Group != currentSubgroup.Group;
    }

    /// <param name="fadeOutBlur">Makes the tween that clears the view of the new sky.</param>
    public void DoSubgroupChangeAnimationSequence(Action onCompleteSequence, Func<Tween> fadeOutBlur)
    {
        // Must come before Journey is built, because the tweens there start from these places and
        // DriftAway reads its target from them.
        ResetView();
        Object.Active = true;
        AdVisibilityBanManager.AddBan(ZephAdType.MediumRect, _worldTransitionMrecBan);
        // The blur tween is made inside the delayed call, so whatever fadeOutBlur does besides
        // making it also waits for the next frame.
        RunAfter(Wait.NextFrame, () => Journey(fadeOutBlur()).OnComplete(onCompleteSequence).OnComplete(End));
    }

    private static Sequence SlideOut(Label name) => Tween.Sequence()
        .Append(name.MoveXTo(-NameTravel, DisappearingSeconds, EaseOfMove))
        .Join(name.FadeTo(0, DisappearingSeconds, EaseOfMove));

    private static Sequence SlideIn(Label name) => Tween.Sequence()
        .Append(name.MoveXTo(0, AppearingSeconds, EaseOfMove))
        .Join(name.FadeTo(1, AppearingSeconds, Ease.InCubic));

    /// <summary>
    /// The target is worked out when the sequence is built, not when it plays. A name at height 100
    /// with a distance of 40 ends at 140, and without the reset a second journey would take it to
    /// 180.
    /// </summary>
    private static Sequence DriftAway(Label name, float distance) => Tween.Sequence()
        .Append(name.MoveYTo(name.Object.AnchoredPosition.Y + distance, FadeSeconds, EaseOfMove))
        .Join(name.FadeTo(0, FadeSeconds, EaseOfMove));

    private void ResetView()
    {
        // The places were recorded at construction. The last journey left the finished globe 820
        // to the left and two of the names 40 off their height.
        foreach (var (node, place) in _homes) node.AnchoredPosition = place;

        // Names that the journey does not fade in stay at zero: within one group that is the
        // incoming title.
        finished.Title.Alpha = finished.Subtitle.Alpha = incoming.Title.Alpha = incoming.Subtitle.Alpha = 0;
        incoming.Title.SetPositionX(NameTravel);
        incoming.Subtitle.SetPositionX(NameTravel);
        incoming.Globe.Scaled(0).SetPositionX(GlobeTravel);
        finished.Globe.ScaleToZero();
        CheckMark.ScaleToZero();
    }

    private Sequence Journey(Tween blurFade)
    {
        if (_willNextSequenceBeAGroupSequence) AudioManager.Required.PlayProgressToNewGroup();
        else AudioManager.Required.PlayProgressToNewSubgroup();

        // The title still on screen at the end: the incoming one after a change of group,
        // otherwise the finished one, which has not moved.
        var title = _willNextSequenceBeAGroupSequence ? incoming.Title : finished.Title;
        return Tween.Sequence().For(this)
            .Append(finished.Title.FadeTo(1, FadeSeconds, EaseOfMove))
            .Join(finished.Subtitle.FadeTo(1, FadeSeconds, EaseOfMove))
            .Join(finished.Globe.ScaleTo(1, FadeSeconds, Ease.OutBack))
            .Append(CheckMark.ScaleTo(1, CheckMarkSeconds, Ease.OutBack))
            .AppendInterval(PauseAfterCheckMark)
            .Append(ChangeNames())
            .Join(ChangeGlobes())
            .Join(background.GetWorldTransitionSequence(_nextLevelSprite))
            .Join(blurFade)
            .AppendInterval(PauseBeforeFadeOut)
            .Append(DriftAway(title, ClosingTravel))
            .Join(DriftAway(incoming.Subtitle, -ClosingTravel))
            .Join(incoming.Globe.ScaleTo(0, FadeSeconds, Ease.InBack));
    }

    private Sequence ChangeNames()
    {
        // In a group change the new subtitle waits 0.2 s, so it overlaps the last 0.1 s of the old
        // one's 0.3 s exit. Within a group both start together.
        var delay = _willNextSequenceBeAGroupSequence ? SubtitleDelayInGroupChange : 0;
        var change = Tween.Sequence()
            .Append(SlideOut(finished.Subtitle))
            .Insert(delay, SlideIn(incoming.Subtitle))
            .Insert(delay, CheckMark.ScaleTo(0, CheckMarkSeconds, Ease.InBack));
        return _willNextSequenceBeAGroupSequence ? change.Join(SlideOut(finished.Title)).Join(SlideIn(incoming.Title)) : change;
    }

    /// <summary>
    /// The finished globe is out of the way after 0.5 s, though it goes on shrinking for the full
    /// 0.9 s of the approach. The sparkles go off at 0.9 - 0.25 = 0.65 s, shortly before the new
    /// globe settles.
    /// </summary>
    private Sequence ChangeGlobes() => Tween.Sequence()
        .AppendCallback(Streaks.Play)
        .Append(incoming.Globe.MoveXTo(0, ApproachSeconds, Ease.OutCubic))
        .Join(incoming.Globe.ScaleTo(1, ApproachSeconds, Ease.OutSine))
        .Join(finished.Globe.MoveXTo(-GlobeTravel, AppearingSeconds, Ease.InCubic))
        .Join(finished.Globe.ScaleTo(0, ApproachSeconds, Ease.InSine))
        .InsertCallback(ApproachSeconds - FadeSeconds, ArrivalSparkles.Play);

    private void End()
    {
        // Runs on completion, so the ban covers the whole journey, including the frame of waiting
        // before it.
        AdVisibilityBanManager.RemoveBan(ZephAdType.MediumRect, _worldTransitionMrecBan);
        Object.Active = false;
    }
}
