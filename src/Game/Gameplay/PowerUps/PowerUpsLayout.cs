/*
 * Builds the power-up part of the gameplay screen in one pass and returns the three pieces that
 * later code drives. Build fills the slots with buttons first, because the popups, the
 * introductions and the attention controller are all handed those buttons. The hint and the meteor
 * shower share one plain button, while pick-a-tile has two faces and its own display. AddTags
 * gives each of these three its price and its count. Nothing is kept here: state lives in the
 * attached displays and in the assets passed to them.
 */
using Novaquill.Game.Gameplay.PowerUps.Bar;
using Novaquill.Game.Gameplay.PowerUps.Introductions;
using Novaquill.Game.Gameplay.Rocket;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Meteors;
using Novaquill.Game.Screens.PickTile;
using Novaquill.Game.Screens.Play;
using Novaquill.Game.Screens.Popups;
using Novaquill.Game.Screens.RocketPopups;

using static Novaquill.Game.Gameplay.PowerUps.Items;

namespace Novaquill.Game.Gameplay.PowerUps;

/// <summary>The parts of the power-ups that the level and the tutorials drive.</summary>
internal sealed record PowerUpControls(
    RocketActivationButtonDisplay RocketButton,
    PowerUpActivation BonusWordIntroduction,
    PowerUpUserAttentionFocusController Attention);

/// <summary>Adds the power-ups to the gameplay screen: their buttons, their introductions and their shows.</summary>
internal static class PowerUpsLayout
{
    public static PowerUpControls Build(GameplayScreen play, MainPopupController popups, GameAssets assets)
    {
        // The rocket is laid out by its own builder and gets no price or count here.
        var hint = play.HintSlot.Add(PlainButton("Hint", Icons.Bulb, assets.Hint, assets));
        var meteor = play.MeteorSlot.Add(PlainButton("Meteor", Icons.Meteor, assets.Meteor, assets));
        // The display comes back with the button because its cancel handler is bound below, once
        // the pick-a-tile layout exists.
        var (pickTile, picking) = PickTileButton(assets);
        play.PickTileSlot.Add(pickTile);
        var rocket = play.RocketSlot.Add(RocketButtonLayout.Build(assets));

        RocketPopupsLayout.Build(popups, rocket, assets);
        MeteorShowerLayout.Build(play);
        PickTileLayout.Build(popups, play, pickTile, assets.Channels).Bind(picking.CancelWhenBGIsClicked);

        var layout = new IntroductionLayout(play, assets);
        // Kept in a variable of its own because it goes both into the array and into the returned
        // controls.
        var bonusWord = layout.Build(Item.BonusWord, Picture("rocket"), rocket.DisplayButton);
        // Each introduction is tied to the button it presents. The three with a stored count also
        // pass their power-up; the bonus word and the shuffle have none to pass.
        PowerUpActivation[] introductions =
        [
            bonusWord,
            layout.Build(Item.RandomCellHint, Picture("powerup-hint"), hint, assets.Hint),
            layout.Build(Item.SelectedCellHint, Picture("powerup-pick"), pickTile, assets.PickTile),
            layout.Build(Item.MeteorShower, Picture("powerup-meteor"), meteor, assets.Meteor),
            layout.Build(Item.Shuffle, ShufflePicture(), play.Wheel.ShuffleButton),
        ];

        // Only the three buttons with a price and a count are given to the controller, not the
        // rocket or the shuffle.
        var attention = play.Canvas.Attach(new PowerUpUserAttentionFocusController(
            [hint.Object, meteor.Object, pickTile.Object], assets.PowerUpAvailability, assets.Channels));
        // This needs the finished array. It takes the dark overlays of all five introductions, so
        // one added to the array is included without a change here.
        attention.ObjectsThatHaveToBeDisabled.AddRange(introductions.Select(introduction => introduction.DarkOverlay.Object));
        return new PowerUpControls(rocket, bonusWord, attention);
    }

    private static Button PlainButton(string name, Sprite icon, PowerUpTypeSO powerUp, GameAssets assets)
    {
        var button = Buttons.Round(name, icon);
        AddTags(button, button.Object, powerUp, assets);
        return button.With(new PowerUpActivationButtonDisplay(button, powerUp, assets.Channels));
    }

    /// <summary>
    /// Both faces are built at once and the cancel face starts inactive, so the button opens on its
    /// normal face. The display receives both in order to switch between them.
    /// </summary>
    private static (Button, PowerUpSelectLetterActivationButtonDisplay) PickTileButton(GameAssets assets)
    {
        var normal = Stacks.Layer("Normal", Cards.Glass(Shape.Round).Stretched(), Art.Picture(Icons.Tap, Sizes.RoundButton / 2));
        var cancel = Stacks.Layer("Cancel", new Shape(Palette.Alert, Shape.Round).Stretched(), Art.Picture(Icons.Close, 56));
        var button = Buttons.Faced(new Button().Named("PickTile").Sized(Sizes.RoundButton), normal, cancel.Inactive());
        AddTags(button, normal, assets.PickTile, assets);
        return (button, button.Attach(new PowerUpSelectLetterActivationButtonDisplay(button, assets.PickTile, assets.Channels)
        {
            DefaultContainer = normal,
            CancelContainer = cancel,
            CurrentLevelData = assets.CurrentLevelData,
        }));
    }

    /// <summary>
    /// The face is the object that carries the tags: the whole button for a plain one, but just the
    /// normal face for pick-a-tile, so that price and count disappear with that face while cancel
    /// is shown.
    /// </summary>
    private static void AddTags(Button button, SceneObject face, PowerUpTypeSO powerUp, GameAssets assets)
    {
        // The texts are made before the tags because each is shared: the tag shows it and a view
        // below writes to it.
        var (cost, count) = (Texts.Strong(), Texts.Strong());
        var (price, badge) = (face.Add(Tags.Price(cost)), face.Add(Tags.Badge(count)));
        cost.Attach(new PowerupPriceTagView(powerUp.PriceVariable, cost));
        button.With(new PowerUpFreeNumberView(powerUp, assets.Channels.PowerUpDisplayUpdated, price, badge, count));
    }

    private static Image Picture(string drawing) => new(Art.Drawing(drawing));

    private static Shape ShufflePicture() =>
        new Shape(Palette.Primary, Shape.Round) { Gradient = Palette.Shading }.Holding(Art.Picture(Icons.Shuffle, 130));
}
