namespace Novaquill.Game.Screens.Fitting;

/// <summary>Lets a layout arrange its children once and then switches it off, so that they can be moved freely.</summary>
internal sealed class LazyDisableLayoutGroup(LayoutGroup? layoutGroup = null) : Component
{
    public bool DisableOnStart { get; init; } = true;

    public bool HasRunOnce { get; private set; }

    public void RefreshLayout(Action? afterLayout = null)
    {
        if (HasRunOnce) afterLayout?.Invoke();
        else if ((layoutGroup ?? Object.Get<LayoutGroup>()) is { } group) Run(LayOutOnce(group, afterLayout));
    }

    protected override void OnStart()
    {
        if (DisableOnStart) RefreshLayout();
    }

    private IEnumerable<Wait> LayOutOnce(LayoutGroup group, Action? afterLayout)
    {
        group.Enabled = true;
        yield return Wait.NextFrame;

        Layout.RebuildNow(group);
        yield return Wait.EndOfFrame;

        group.Enabled = false;
        HasRunOnce = true;
        afterLayout?.Invoke();
    }
}
