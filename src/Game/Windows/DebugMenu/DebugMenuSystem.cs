using Novaquill.Game.Core.BackKey;
using Novaquill.Game.Core.Singletons;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Windows.DebugMenu.Pages;
using Novaquill.Game.Windows.DeveloperTools;

namespace Novaquill.Game.Windows.DebugMenu;

/// <summary>
/// The testers' menu, with a tab for every class derived from <see cref="DebugMenuPage"/>. Nothing of it is built, and no page is
/// looked for, until it is first used: a player's start-up pays nothing for it.
/// </summary>
internal sealed class DebugMenuSystem : SceneSingleton<DebugMenuSystem>, IBackButtonListener
{
    private readonly List<DebugMenuTab> _tabs = [];
    private DebugMenuLayout? _view;
    private int _currentSelectedPageIndex;
    private int _openAttemptsCounter;

    /// <summary>The number of taps on the version that opens the menu on a player's device.</summary>
    public static int ProductionBuildAttemptsCount => AppDeclinationManager.Required.ProductionBuildAttemptsCount;

    public static bool DebugMenuEnabled => DebugMenuRemoteConfig.Instance.IsLocalDebugDevice();

    public bool IsOpened => _view is { Content.Active: true };
    public FpsDebugger FpsDebugger => View.FpsDebugger;

    private DebugMenuLayout View => _view ?? Build();

    public void OpenMenuWithProductionSecurity()
    {
        DebugMenuRemoteConfig.Instance.UpdateConfigs();
        if (!DebugMenuEnabled && ++_openAttemptsCounter < ProductionBuildAttemptsCount) return;

        StoredSettings.SetInt(DebugMenuRemoteConfig.DebugDisabledKey, 0);
        OpenMenu();
    }

    public void OpenMenu()
    {
        var content = View.Content;
        SetAvailableTabs(onlyForProduction: !DebugMenuEnabled);
        if (SelectFirstAvailableTab() < 0) return;

        BackButtonController.Required.Register(this);
        content.Active = true;
    }

    public void CloseMenu()
    {
        BackButtonController.Instance?.Unregister(this);
        _view?.Content.Active = false;
    }

    public void SwitchTabs() => View.TabsContent.Active = !View.TabsContent.Active;

    public void CloseTabs() => View.TabsContent.Active = false;

    /// <summary>The page of that type, made if there is none yet. None if the page declines to exist.</summary>
    public DebugMenuPage? CreatePage(Type type, Action<DebugMenuPage>? onCreated = null)
    {
        var view = View;
        if (type != typeof(ExternalPage) && _tabs.Find(tab => tab.Page.GetType() == type) is { } known) return known.Page;
        if (Activator.CreateInstance(type) is not DebugMenuPage page) throw new ArgumentException($"{type} is no debug page.");

        onCreated?.Invoke(page);
        page.InjectDependencies(this);
        if (!page.ShouldCreatePage()) return null;

        view.PagesRoot.Add(page.Inactive());
        var tabIndex = _tabs.Count;
        _tabs.Add(view.TabsRoot.Add(new DebugMenuTab(page)));
        _tabs[tabIndex].Bind(() => OnTabSelected(tabIndex));
        return page;
    }

    public ExternalPage? CreateExternalPage(string title) =>
        CreatePage(typeof(ExternalPage), page => ((ExternalPage)page).PageTitle = title) as ExternalPage;

    void IBackButtonListener.OnBackButtonPressed() => CloseMenu();

    // A text field that is being typed in keeps the key to itself.
    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.D)) return;

        if (IsOpened) CloseMenu();
        else OpenMenu();
    }

    private DebugMenuLayout Build()
    {
        _view = new DebugMenuLayout(Object);
        _view.CloseButton.Bind(CloseMenu);
        _view.TabsButton.Bind(SwitchTabs);

        var found = typeof(DebugMenuPage).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DebugMenuPage)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        Type[] types = [typeof(MainPage), typeof(InfoPage), .. found];
        foreach (var type in types) Guard.Run(() => CreatePage(type));
        return _view;
    }

    private void SetAvailableTabs(bool onlyForProduction) =>
        _tabs.ForEach(tab => tab.SetActive(!onlyForProduction || tab.Page.IsAvailableInProduction()));

    private int SelectFirstAvailableTab()
    {
        var index = _tabs[_currentSelectedPageIndex].Object.Active
            ? _currentSelectedPageIndex
            : _tabs.FindIndex(tab => tab.Object.Active);
        if (index >= 0) OnTabSelected(index);
        return index;
    }

    private void OnTabSelected(int index)
    {
        _tabs[_currentSelectedPageIndex].SetSelected(false);
        _currentSelectedPageIndex = index;
        _tabs[index].SetSelected(true);
        CloseTabs();
        View.Title.Text = _tabs[index].Page.GetPageTitle();
    }
}
