/*
 * Checks the tutorial's stored phase and the hand that traces a word on the letter wheel. The
 * constructor wires the tutorials to the wheel and the top bar before the bar enters the scene.
 * One test restores a phase and lets time pass without a level; the other follows the hand frame
 * by frame and spells out the letters it touches.
 */
using Novaquill.Game.Daily.Tutorials;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.PowerUps.Bar;
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Screens.TopBar;
using Novaquill.Game.Tests.Gameplay;

namespace Novaquill.Game.Tests.Daily;

public sealed class GuidedWordTests : GameplayScreenTest
{
    public GuidedWordTests()
    {
        var attention = new PowerUpUserAttentionFocusController([], Assets.PowerUpAvailability, Assets.Channels);
        var top = new SceneObject("Top");
        TutorialsLayout.Build(Play, TopBarLayout.Build(top, Assets, Play.Resolver), attention, Assets);
        Add(top);
    }

    [Fact]
    public void A_stored_wait_for_the_second_word_does_not_count_before_a_level_is_loaded()
    {
        // Must be stored before Initialize, so that the manager starts in the waiting phase.
        StoredSettings.SetInt("CurrentTutorialPhase", 2);
        TutorialManager.Required.Initialize();

        RunSeconds(6);

        Assert.Equal(2, StoredSettings.GetInt("CurrentTutorialPhase"));
        Assert.Empty(Caught);
    }

    [Fact]
    public void The_hand_visits_the_letters_in_order_again_and_again()
    {
        Play.Wheel.RegisterModel(new RadialInputModel([.. "CATO"]), NewLevel(LevelType.DailyChallenge).Subgroup.Theme);
        var hand = Assert.IsType<Image>(Play.Wheel.Object.Find("hand")?.Get<Image>());
        Play.Wheel.Object.Find<TutorialHand>()?.Trace("COT");

        var visited = "";
        // The length is tuned to the hand's pace: 8.5 seconds hold two full passes and end before
        // a third one reaches its first letter.
        for (var frame = 0; frame < 8.5 * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            var fingertip = hand.Object.AnchoredPosition;
            var under = Play.Wheel.Characters.FirstOrDefault(view => Vector2.Distance(view.Position, fingertip) < 5);
            // A letter is noted once while the hand rests on it, and not at all while the hand is
            // invisible. Because repeats are dropped, a word with a doubled letter would not be
            // spelled correctly here.
            if (hand.Alpha > 0 && under?.CharacterModel.AssociatedCharacter is { } letter && !visited.EndsWith(letter))
                visited += letter;
        }

        Assert.Equal("COTCOT", visited);
    }
}
