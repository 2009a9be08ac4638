/*
 * Creates the ladder's scene objects and hands them to the components that drive them. Build
 * registers the popup first, because the home button needs it to tell whether a reset is due.
 * Popup passes Step on as a factory, so cards are made when the popup builds its steps, and Step
 * passes MiniReward to each card in the same way.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Flow;
using Novaquill.Game.Screens.Home;
using Novaquill.Game.Screens.Popups;

namespace Novaquill.Game.Daily.Ladder;

/// <summary>Lays out the daily rewards: their popup, its steps, and the button on home.</summary>
internal static class LadderLayout
{
    /// <summary>
    /// Card, veil and glow take their shape from this height and the radius below, so the three
    /// change together.
    /// </summary>
    private const float StepHeight = 190;
    private const float StepRadius = 40;
    private const float RewardsWidth = 440;

    public static void Build(SceneObject root, GameScreens screens, GameAssets assets)
    {
        var popup = screens.Popups.Register(PopupType.DailyRewardPopup, Popup(screens.Home, assets));

        // Kept apart from its badge, because the view writes the number and hides the badge around
        // it.
        var count = Texts.Strong();
        var badge = Tags.Badge(count);
        var button = HomeLayout.RowButton("DailyRewards", Icons.Gift, "DailyRewards".L()).Holding(badge);

        // Outside home, because it must see midnight pass while home is switched off.
        root.Add(new DailyRewardsButtonView(button, popup, assets)
        {
            Place = screens.Home.DailyRewardsPlace.Holding(button).Inactive(),
            ContainerOfRemainingRewards = badge.Object,
            FreeRewardsAmount = count,
        });
    }

    private static DailyRewardPopup Popup(HomeScreen home, GameAssets assets)
    {
        var close = Buttons.Close();
        var steps = Stacks.Column(26);
        var countdown = Texts.Body().Sized(0, 44);
        // Sized for the widest step: a focused card of 872 plus the padding on both sides, so a
        // step can grow without outgrowing the popup.
        var card = Cards.Popup("DailyRewards".L(), [steps, countdown], close)
            .Sized(DailyRewardStepView.FocusedWidth + 2 * Sizes.CardPadding, 0);
        var powerup = PowerupDisplay();

        // The power-up display goes both to the frame, which holds it, and to the popup, which
        // drives it. Each call of the step template yields a new card.
        return new DailyRewardPopup(PopupFrame.Around(card, powerup), assets)
        {
            CloseButton = close,
            RewardStepsContainer = steps,
            DailyRewardTemplate = () => Step(assets),
            ResetTimerTicker = countdown.Attach(new DailyRewardResetTimerTicker(assets.AppTime, countdown)),
            PowerupDisplay = powerup,
            CalendarTutorial = home.CalendarTutorial,
        };
    }

    private static PowerupRewardDisplay PowerupDisplay()
    {
        var image = new Image().Sized(230).Pinned(Anchor.Center, 0, 52);
        var amount = Texts.Title().Pinned(Anchor.Center, 0, -128);
        var disc = new Shape(Palette.Ink, Shape.Round) { OutlineColor = Palette.Gold, OutlineWidth = 10 }.Sized(440);
        // Starts invisible, and PowerupRewardDisplay raises the alpha when a reward's turn comes.
        // As a group, the disc, picture and amount fade as one.
        var icon = new CanvasGroup { Alpha = 0 }.Named("PowerUp").Holding(disc, image, amount);
        return icon.Attach(new PowerupRewardDisplay(icon, image, amount));
    }

    private static DailyRewardStepView Step(GameAssets assets)
    {
        var picture = new Image().Sized(190, 166).At(Anchor.Left);
        // Begins at 210, which leaves a gap of 20 after the picture's 190.
        var amount = Texts.Heading().Aligned(Anchor.Left).Stretched(210, 0, 0, 0);
        // Takes the same place as the row of several rewards below; SetupView activates one of the
        // two.
        var one = new SceneObject("OneReward").Sized(RewardsWidth, StepHeight).At(Anchor.Left, 28).Holding(picture, amount);
        var several = new HorizontalLayout { Alignment = Anchor.Left }.Named("Rewards")
            .Sized(RewardsWidth, StepHeight).At(Anchor.Left, 28);

        // Spans 28 to 318 from the right edge, the area where the tick and the claimed text also
        // sit, so Change must show either the button or those two. The video icon set below is
        // sprite 0 in the text that SetupView writes for steps that are not free.
        var claim = Buttons.Primary("ClaimStep").Sized(290, 116).At(Anchor.Right, -28);
        (claim.Label.FontSize, claim.Label.Sprites) = (40, [Icons.Video]);
        var check = Tags.Done(72).Pinned(Anchor.Right, -270);
        var claimed = Texts.Strong("DailyRewardClaimed".L()).Tinted(Palette.GoLip).Pinned(Anchor.Right, -134);

        // Reaches 14 beyond a focused card on each side: 872 + 28 by 190 + 28, with the radius
        // also 14 larger, so the rim is even all round.
        var glow = new Shape(Palette.Gold.Darker(0.1f), StepRadius + 14)
            .Sized(DailyRewardStepView.FocusedWidth + 28, StepHeight + 28);
        var veil = new Shape(Palette.Card, StepRadius).Stretched();
        // The veil comes last among the children so that it covers them all, the button included.
        var card = new Shape(Color.White, StepRadius).Sized(DailyRewardStepView.UnfocusedWidth, StepHeight)
            .Holding(one, several, claimed, check, claim, veil);

        var view = new DailyRewardStepView(card, assets.RewardSprites, assets.PowerUpAvailability)
        {
            ClaimButton = claim,
            OnlyOneRewardContainer = one,
            OnlyOneRewardImage = picture,
            OnlyAmountText = amount,
            MultipleRewardsContainer = several.Object,
            MiniRewardViewTemplate = MiniReward,
            CheckMark = check,
            ClaimedText = claimed,
            Glow = glow,
            Veil = veil,
        };
        // The glow stands before the card and beside it, not inside, so it lies behind and keeps
        // its size while the card's width changes.
        return view.Named("Step").Sized(0, StepHeight).Holding(glow, card);
    }

    private static DailyRewardMiniRewardView MiniReward()
    {
        var icon = new Image().Pinned(Anchor.Center, 0, 24);
        var amount = Texts.Strong().Tinted(Palette.Ink).Pinned(Anchor.Center, 0, -54);
        // A quarter of 440 gives each picture 110, so the four reward types fit side by side.
        return new DailyRewardMiniRewardView(icon, amount).Sized(RewardsWidth / 4, StepHeight).Holding(icon, amount);
    }
}
