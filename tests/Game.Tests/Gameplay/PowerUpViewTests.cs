/*
 * Runs the power-up views on a built gameplay screen and observes them through simulated taps and
 * elapsed time. The constructor builds the controls and puts the sound, timer, input blocker, blur
 * and popup objects on the stage. The tests then open a popup, drop meteors or wait, and check
 * what the player could see or touch.
 */
using Novaquill.Game.Gameplay.PowerUps;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Screens.Meteors;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.RocketPopups;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Tests.Gameplay;

public sealed class PowerUpViewTests : GameplayScreenTest
{
    private readonly MainPopupController _popups = new();
    private readonly PowerUpControls _controls;

    public PowerUpViewTests()
    {
        _controls = PowerUpsLayout.Build(Play, _popups, Assets);
        Stage.Current.Holding(
            new AudioManager(PlayerSettings.Sound),
            new TimeController(Assets.CurrentLevelData, Assets.Channels.GoToMenu),
            RaycastBlocker.Create(),
            new CameraBlurController(),
            _popups);
        RunFrames();
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("Claim", 0)]
    [InlineData("Info", 0)]
    [InlineData("Close", 0)]
    public void The_rocket_list_takes_taps_only_while_it_is_open_on_top_and_unclaimed(string? pressedFirst, int taps)
    {
        Assets.BonusWords.SetupForLevel(NewLevel(), ["TACO"]);
        _popups.ForceShowPopupOfType(PopupType.Rocket);
        RunSeconds(1);
        var popup = Assert.IsType<RocketScreenPopup>(_popups.CurrentlyShowingPopup);
        List<string> tapped = [];
        popup.WordTapped += tapped.Add;
        // Found before any button is pressed, so that its place on the screen is still known once
        // the popup has reacted.
        var list = popup.Object.FindAll<Label>().Single(label => label.Text == "TACO");

        // A null name matches no button, so that case goes straight to the tap.
        popup.Object.FindAll<Button>().Find(button => button.Object.Name == pressedFirst)?.Click();
        RunSeconds(0.5);
        Pointer.Move(list.Object.ScreenRect.Center);
        Pointer.Press();
        RunFrames();

        Assert.Equal(Enumerable.Repeat("TACO", taps), tapped);
    }

    [Fact]
    public void A_meteor_shower_blocks_input_for_a_while_and_leaves_the_board_where_it_was()
    {
        var place = Board.Object.ScreenPosition;
        MeteorShower.Required.DropMeteors([Cell(0, 0).View, Cell(1, 0).View, Cell(0, 2).View]);

        RunSeconds(0.6);
        Assert.Equal(1, RaycastBlocker.Required.ActiveCount);
        Assert.NotEqual(place, Board.Object.ScreenPosition);

        RunSeconds(1.2);
        // The shake must end exactly at the starting position, or the board would drift a little
        // with each shower.
        Assert.Equal((0, place), (RaycastBlocker.Required.ActiveCount, Board.Object.ScreenPosition));
        Assert.Empty(Stage.Current.FindAll<Meteor>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offered_button_pulses_after_thirty_quiet_seconds_unless_a_tutorial_is_up(bool isTutorialUp)
    {
        var hint = Play.HintSlot.Children[0].SetActive(true);
        _controls.Attention.ObjectsThatHaveToBeDisabled.Add(new SceneObject("Tutorial").SetActive(isTutorialUp));
        // Marks the start of the quiet time, so 29.9 seconds fall just short of the thirty and
        // another 0.2 pass them.
        Assets.Channels.UserInteractedWithGameplay.RaiseEvent();

        RunSeconds(29.9);
        Assert.False(hint.IsTweening());

        RunSeconds(0.2);
        Assert.Equal(!isTutorialUp, hint.IsTweening());
    }
}
