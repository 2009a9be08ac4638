/*
 * Fills the page with toggles and buttons that act on the running game. The overlays are made once
 * at the start and only shown or hidden afterwards. Most actions find their target when pressed
 * and skip it if it is absent.
 */
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Store.Shop;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.Settings;

namespace Novaquill.Game.Gameplay.Testing;

/// <summary>The game's own shortcuts for testers.</summary>
internal sealed class NovaquillDebugMenuPage : DebugMenuPage
{
    public override string GetPageTitle() => "Novaquill";

    public static void EnableDeveloperMode(bool isOn) => DebugGameplayUtils.Instance?.ToggleDebug(isOn);

    protected override void OnEnable() => Stage.Current.Find<SettingsModal>()?.Hide();

    protected override void OnStart()
    {
        // Both canvases start inactive, which agrees with the false that their toggles start with.
        var timer = MenuSystem.Add(DebugReadouts.Timer());
        var endless = MenuSystem.Add(DebugReadouts.Endless());

        AddToggle("Enable Developer Mode", false, EnableDeveloperMode);
        AddToggle("Show Timer GUI", false, isOn => timer.SetActive(isOn));
        AddToggle("Show Endless Mode Debug", false, isOn => endless.SetActive(isOn));
        AddButton("Finish Owl Level", FinishOwlLevel);
        AddButton("Add 10000 Coins", AddCoins);
        AddButton("Reset Endless", () => LevelsDatabaseController.Instance?.ClearEndless());
    }

    private static void AddCoins()
    {
        // The popup does the adding, so without one in the scene no coins are added. The save is
        // requested in either case and runs at the end of the frame.
        Stage.Current.Find<StorePopup>()?.AddMoney();
        GameManager.RequestSave();
    }

    private void FinishOwlLevel()
    {
        // Owls are given only while words remain to be found, but the menu closes either way.
        if (GameController.Instance is { NumberOfWordsRemainingUnfound: > 0 } game) game.DebugGiveOwlsAsManyAsLevel();
        MenuSystem.CloseMenu();
    }
}
