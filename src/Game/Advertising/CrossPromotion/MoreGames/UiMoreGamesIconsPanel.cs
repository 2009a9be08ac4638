using Novaquill.Game.Advertising.CrossPromotion.Panels;
using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Advertising.CrossPromotion.MoreGames;

/// <summary>A scrolling strip of our other apps, below the settings window.</summary>
internal sealed class UiMoreGamesIconsPanel(
    UiMoreGamesIconsPanelAnimations animations, UiMoreGamesIconsPanelInitializer initializer)
    : SceneSingleton<UiMoreGamesIconsPanel>, IIconsPanel
{
    public event Action? OnOpen;
    public event Action? OnClose;

    public event Action? OnInitialize
    {
        add => initializer.OnInitialize += value;
        remove => initializer.OnInitialize -= value;
    }

    public bool IsOpen { get; private set; }
    public bool IsInitialized => initializer.IsInitialized;

    public void Open(bool unscaled) => OpenInternal(immediately: false, unscaled);

    public void Close(bool unscaled) => CloseInternal(immediately: false, unscaled);

    public void OpenPanel() => Open(unscaled: true);

    public void ClosePanel() => Close(unscaled: true);

    public void OpenInternal(bool immediately, bool unscaled)
    {
        if (IsOpen) return;

        IsOpen = true;
        if (immediately) animations.OpenImmediately();
        else animations.Open(unscaled);
        OnOpen?.Invoke();
    }

    public void CloseInternal(bool immediately, bool unscaled)
    {
        if (!IsOpen) return;

        IsOpen = false;
        if (immediately) animations.CloseImmediately();
        else animations.Close(unscaled);
        OnClose?.Invoke();
    }

    // Opened while it still lay hidden, before its first frame, the strip stays open, and the icons built at that frame get
    // what an opening gives them: their picture and name, and one impression each.
    protected override void OnAwake()
    {
        initializer.OnInitialize += () =>
        {
            if (IsOpen) OnOpen?.Invoke();
        };
        if (!IsOpen) animations.CloseImmediately();
    }
}
