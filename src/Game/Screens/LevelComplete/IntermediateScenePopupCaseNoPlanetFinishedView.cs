/*
 * Prepares the level-complete card and handles the way on from it. SetupView stores the level's
 * data, places the ad, sets both bars to where they stood before this level, and wires the
 * continue button; the opening animation then adds the last step. Continue locks the card, hands
 * over to the ad break and then goes on, by way of the planet journey after a planet's last level.
 * DoHideAnimation fades the card out and lifts the banner ban that SetupView added.
 */
using Novaquill.Game.Advertising;
using Novaquill.Game.Advertising.Bans;
using Novaquill.Game.Advertising.Gating;
using Novaquill.Game.Core.Facade;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Screens.LevelComplete;

/// <summary>The level-complete card: how near the next chest and the next planet are, and the way on.</summary>
internal sealed partial class IntermediateScenePopupCaseNoPlanetFinishedView(CardParts parts, GameAssets assets) : Component
{
    public const float DurationOfFade = 0.4f;

    // The rest of each bar lies under its prize.
    private const float TargetFillForChest = 0.944f;
    private const float TargetFillForLevels = 0.939f;

    private readonly AdVisibilityBan _levelCompleteFooterBan = new("level complete popup");
    /// <summary>
    /// Read at construction, before SetupView moves the button off to the side, so that the opening
    /// knows where to bring it back.
    /// </summary>
    private readonly float _dictionaryButtonTargetX = parts.DictionaryButton.Object.AnchoredPosition.X;
    private DataForSceneSimpleCase _dataForView;
    private int _finishedLevelIndex;
    private int _chestTarget;
    private int _lastInterval;

    /// <summary>False when the chest table gives no chests at all.</summary>
    private bool HasChests => _chestTarget > 0;

    /// <summary>
    /// Due when the place in the interval reaches its target, such as 5 of 5. Without the HasChests
    /// check, 0 of 0 would count as a chest too.
    /// </summary>
    private bool WillShowChestSequence => HasChests && _lastInterval == _chestTarget;

    /// <param name="changePlanet">Plays the journey to the next planet, and then runs the action that it is given.</param>
    public void SetupView(DataForSceneSimpleCase dataForView, Action<Action> changePlanet)
    {
        _dataForView = dataForView;
        // Caught now, for use in the ad break after the player continues. It is 0 when there is no
        // controller or current level.
        _finishedLevelIndex = GameController.Instance?.GetCurrentLevel()?.GameLevelModel.LevelIndex ?? 0;
        ToggleSwooshParticles(false);
        parts.PrizeRays.ScaleToZero();
        AdVisibilityBanManager.AddBan(ZephAdType.Banner, _levelCompleteFooterBan);
        parts.ContinueButton.Label.Text = "LevelCompleteContinue".L(("{number}", $"{dataForView.NextLevelVisualIndex}"));
        parts.RoomForAd.Fit();
        // Halfway between the button's lower edge and the safe bottom: edges at 500 and 100 give
        // 300. SetupChest uses this height later, so the ad has to be placed before it runs.
        var middle = (parts.ContinueButton.Object.ScreenRect.Min.Y + parts.RoomForAd.SafeBottom) / 2;
        parts.MrecPlaceHolder.ScreenPosition = new Vector2(Screen.Width / 2, middle);
        Ads.Mrec?.Show(parts.MrecPlaceHolder);

        parts.Tutorial.CloseTutorial();
        parts.DictionaryButton.SetPositionX(-parts.DictionaryButton.RectWidth());
        parts.DictionaryButton.Alpha = Native.IsTablet ? 0 : 1;

        // Must come before the continue button is switched below, since WillShowChestSequence
        // depends on the interval and target found here.
        SetupChest();
        SetupPlanet();
        parts.ContinueButton.SetActive(!WillShowChestSequence);
        parts.Group.SetInteractability(false);

        parts.ContinueButton.SetListener(() => Continue(changePlanet));
        parts.ContinueButton.Clicked += AudioManager.Required.PlayButtonSound;
        parts.ContinueButton.Clicked += HideDictionaryButton;
    }

    public Sequence DoHideAnimation(Action? onCompleteAction = null)
    {
        Ads.Mrec?.Hide();
        // The banner ban lasts until the fade is over, so no banner comes up while the card is
        // still visible.
        return Tween.Sequence()
            .Append(parts.Group.FadeTo(0, DurationOfFade))
            .OnComplete(() => AdVisibilityBanManager.RemoveBan(ZephAdType.Banner, _levelCompleteFooterBan))
            .OnComplete(onCompleteAction);
    }

    public void SetVisibilityOfCheckMarkOnChestTo(bool visible) => parts.CheckmarkOnChest.Active = visible;

    public void ToggleSwooshParticles(bool on) => parts.SwooshParticles.SetActive(on);

    /// <summary>
    /// An empty total gives 0 instead of a division by zero, and a count of -1, from taking one off
    /// an interval of 0, is raised to 0.
    /// </summary>
    private static float Share(int done, int total) => total > 0 ? Math.Max(0, done) / (float)total : 0;

    private void SetupChest()
    {
        var reached = LevelsDatabaseController.Required.MaxLevelReachedIndex;
        _chestTarget = assets.ChestIntervals.GetNextChestLevelNumber(reached, out _lastInterval, out var rewardIndex);
        SetVisibilityOfCheckMarkOnChestTo(false);
        // One less than the interval, because the level just finished is added on screen by the
        // opening: 4/5 here becomes 5/5 there.
        parts.ChestProgress.SetActive(HasChests).ShowCount(_lastInterval - 1, _chestTarget);
        parts.ChestProgress.Bar.Fill = Share(_lastInterval - 1, _chestTarget) * TargetFillForChest;
        if (!WillShowChestSequence) return;

        // The reward has to be set first, as the chest card's SetupView pays it out immediately.
        parts.ChestCard.SetupRewardsToGive(assets.EndGameRewards.AllEndGameRewardSteps[rewardIndex]);
        parts.ChestCard.SetupView(() => SetVisibilityOfCheckMarkOnChestTo(true), DoShowAnimationAfterChestShow);
        parts.ChestCard.KeepClearOfAd(parts.MrecPlaceHolder.ScreenPosition.Y);
    }

    private void SetupPlanet()
    {
        var (done, total) = (_dataForView.CurrentLevelFinished - 1, _dataForView.LevelsInSubgroup);
        parts.PlanetProgress.ShowCount(done, total);
        parts.PlanetProgress.Bar.Fill = Share(done, total) * TargetFillForLevels;
        parts.NextPlanet.Sprite = _dataForView.NextSubgroup.Theme.Planet;
        parts.Planet.Sprite = _dataForView.Subgroup.Theme.Planet;
        parts.PlanetProgress.Caption.Text = "LevelCompletePlanet".L(("{name}", _dataForView.Subgroup.SubgroupName));
    }

    private void Continue(Action<Action> changePlanet)
    {
        // Locked before anything else, so a second tap cannot start the ad break and the way on
        // twice.
        parts.Group.SetInteractability(false);
        parts.Tutorial.CloseTutorial();

        Ads.Mrec?.Hide();
        AdBreaks.AfterResults(_finishedLevelIndex, () => GoOn(_dataForView, changePlanet));
    }

    private void GoOn(DataForSceneSimpleCase data, Action<Action> changePlanet)
    {
        // After a planet's last level, the continue action is passed to the journey and runs when
        // that is over. Otherwise it runs at once, with the card still showing.
        if (data.IsLastLevel) FadeOut().OnComplete(() => changePlanet(data.ContinueButtonAction));
        else data.ContinueButtonAction();
    }

    private void HideDictionaryButton() => parts.DictionaryButton.Alpha = 0;
}
