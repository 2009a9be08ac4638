/*
 * Takes the sky from the theme of the level in play and shows it both on the board and as the
 * renderer's backdrop. Setup does this at start, at each level load and on the way to the menu.
 * GetWorldTransitionSequence uses a second image over the first, so that the old sky stays visible
 * while the new one fades in.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Progress;

namespace Novaquill.Game.Gameplay.Board;

/// <summary>The sky behind the board, which also fills the window's margins.</summary>
internal sealed class BackgroundBoardDisplay(Image sky, Image transition, OwlSystemInfo owlSystem, GameChannels channels)
    : Component
{
    private const float TransitionSeconds = 1.2f;

    public void Setup()
    {
        // The daily level wins while it is being played; if there is none to load, the main path's
        // current level is used.
        var daily = owlSystem.PlayingOwlLevel ? owlSystem.OwlLevelToLoad : null;
        var level = daily ?? LevelsDatabaseController.Required.CurrentLevel;
        HardSetBackgroundTexture(level.GameLevelModel.Subgroup.Theme.SprBackground);
        // A transition picture left in place would cover the sky that has just been set.
        transition.Enabled = false;
        transition.Sprite = null;
    }

    /// <summary>
    /// Without a daily level the picture is null, which empties both the sky and the backdrop.
    /// </summary>
    public void SetGameBackgroundToCalendarOne() =>
        HardSetBackgroundTexture(owlSystem.OwlLevelToLoad?.GameLevelModel.Subgroup.Theme.SprBackground);

    public void HardSetBackgroundTexture(Sprite? picture)
    {
        Renderer.Backdrop = sky.Sprite = picture;
        Preloader.Bake(sky);
    }

    /// <summary>Fades the next planet's sky in over this one.</summary>
    public Sequence GetWorldTransitionSequence(Sprite? picture)
    {
        (transition.Sprite, transition.Alpha, transition.Enabled) = (picture, 0, true);
        // The sky has to take the new picture before the image above it goes, or the old sky would
        // show again for a moment.
        return Tween.Sequence()
            .Append(transition.FadeTo(1, TransitionSeconds, Ease.InOutSine))
            .OnComplete(() => HardSetBackgroundTexture(picture))
            .OnComplete(() => transition.Enabled = false);
    }

    protected override void OnStart()
    {
        Setup();
        GameController.OnNewLevelLoaded += OnNewLevelLoaded;
        channels.GoToMenu.OnEventRaised += Setup;
    }

    protected override void OnDisable()
    {
        // The event is static and would otherwise keep this object alive and go on calling it.
        GameController.OnNewLevelLoaded -= OnNewLevelLoaded;
        channels.GoToMenu.OnEventRaised -= Setup;
    }

    private void OnNewLevelLoaded(GameLevelModel level, LevelProgressData? progress) => Setup();
}
