using Novaquill.Game.Reporting.Events;

namespace Novaquill.Game.Advertising.CrossPromotion.Panels;

/// <summary>A promoted app on a panel. It shows the app, and reports that, each time the panel opens.</summary>
internal abstract class AppIconButton(AppIconParts parts) : Component, ICrossPromoMediaResolver, ICrossPromoLocationDefiner
{
    private IIconsPanel? _panel;

    public abstract CrossPromoMediaTypes CrossPromoMedia { get; }
    public abstract string LocationName { get; }
    public GameEntry AppData { get; private set; } = new();

    protected AppIconParts Parts => parts;

    public void Initialize(GameEntry entry)
    {
        AppData = entry;
        _panel = Object.FindAbove<IIconsPanel>();
        _panel?.OnOpen += DispatchImpression;
        _panel?.OnOpen += UpdateView;
        parts.Button.Clicked += OnClick;
    }

    public abstract void OnClick();

    public abstract void DispatchImpression();

    public void UpdateView()
    {
        if (!AppData.IsEmpty) (parts.Icon.Sprite, parts.AppName.Text) = (AppData.Icon, AppData.AppName);
    }

    public void Show() => Object.Active = true;

    public void Hide()
    {
        Object.Active = false;
        _panel?.OnOpen -= DispatchImpression;
    }

    protected override void OnDestroy()
    {
        _panel?.OnOpen -= DispatchImpression;
        _panel?.OnOpen -= UpdateView;
    }
}

/// <summary>What an icon needs of the panel that holds it.</summary>
internal interface IIconsPanel
{
    event Action? OnOpen;
}
