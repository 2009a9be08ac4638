namespace Novaquill.Game.Screens.Fitting;

/// <summary>
/// Lets a layout arrange its children once and then switches it off for good, so that it costs nothing afterwards and its
/// children keep their places. Later requests only run their action.
/// </summary>
internal sealed class LazyDisableLayoutGroup(LayoutGroup? layoutGroup = null) : Component
{
    /// <summary>Arranges the children at the first frame, without waiting for a request.</summary>
    public bool DisableOnStart { get; init; } = true;

    public bool HasRunOnce { get; private set; }

    private LayoutGroup Group =>
        layoutGroup ?? Object.Get<LayoutGroup>() ?? throw new InvalidOperationException($"{Object} has no layout.");

    /// <param name="afterLayout">Runs once the children are in place: at once when they already are.</param>
    public void RefreshLayout(Action? afterLayout = null)
    {
        if (HasRunOnce) afterLayout?.Invoke();
        else Run(LayOutOnce(Group, afterLayout));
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
