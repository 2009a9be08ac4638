/*
 * Checks two effects that follow a solved level: the fireworks on the level-complete overlay, and
 * the coins that fly from the rocket button. Each test builds just the layout it needs from the
 * assets and play state of GameplayScreenTest, then reads the scene objects and the wallet.
 */
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Rocket;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.LevelComplete;
using Novaquill.Game.Screens.Payout;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.TopBar;
using Novaquill.Game.Tests.Gameplay;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Tests.Screens;

/// <summary>What follows a level's last word and has no text by which a play test could see it.</summary>
public sealed class LevelEndTests : GameplayScreenTest
{
    public LevelEndTests() => Stage.Current.Holding(new AudioManager(PlayerSettings.Sound), new CameraBlurController());

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(4081, true)]
    [InlineData(4082, false)]
    public void Fireworks_go_off_when_the_next_level_opens_a_planet(int nextLevel, bool expected)
    {
        var levels = LevelsDatabaseController.Required;
        levels.SetSubgroupsEndlessIndexesForLevel(nextLevel);
        var planet = levels.CurrentLevel.GameLevelModel.Subgroup;
        var overlay = LevelCompleteLayout.Build(Stage.Current, Assets, Play.Background).Overlay;

        // The same subgroup fills both places, so a difference between the two cannot be what sets
        // the fireworks off.
        overlay.ShowWIntermediateScene(
            new DataForSceneSimpleCase(8, 1, () => { }, planet, planet, IsLastLevel: false, nextLevel));

        Assert.Equal(expected, overlay.Fireworks.IsPlaying);
    }

    [Fact]
    public void The_coins_of_every_payout_leave_from_the_rocket_button()
    {
        var root = new SceneObject("Payout");
        var hud = TopBarLayout.Build(root, Assets, Play.Resolver);
        var payout = RocketPayoutLayout.Build(root, Assets, Play, hud, RocketButtonLayout.Build(Assets));
        Add(root);
        Assets.BonusWords.SetupForLevel(NewLevel(), ["ACT"]);
        var coins = payout.Object.Children.Single(child => child.Name == "FlyingCoins").Children;

        // The second round shows that the coins start from the button again after a payout has
        // already flown.
        for (var level = 1; level <= 2; level++)
        {
            payout.EndGameAnimation(payout.CreditBonusWords(), null);
            RunSeconds(0.4);
            // At 0.4 seconds exactly one coin must be active, and it has not left yet; Single
            // throws on none or on several.
            var waiting = coins.Single(coin => coin.Active);
            Assert.InRange(Vector2.Distance(Play.RocketSlot.ScreenPosition, waiting.ScreenPosition), 0, 1);

            RunSeconds(4);
            // Each round pays one coin, so the round's number is also the expected total.
            Assert.Equal(level, Assets.Wallet.CurrentCoinAmount);
        }
    }
}
