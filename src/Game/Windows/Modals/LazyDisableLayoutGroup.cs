namespace Novaquill.Game.Windows.Modals;

/// <summary>
/// Lets its object's layout arrange the children and then switches it off, so that it costs nothing in the frames after. It
/// arranges them again whenever it is enabled, and on request.
/// </summary>
internal sealed class LazyDisableLayoutGroup : ComponentReferenceBase<LinearLayout>
{
    public void RefreshLayout() => Run(RefreshLayoutRoutine());

    protected override void OnEnable() => RefreshLayout();

    protected override void OnStart() => RefreshLayout();

    private IEnumerable<Wait> RefreshLayoutRoutine()
    {
        var group = ReferenceComponent;
        group.Enabled = true;
        yield return Wait.NextFrame;

        Layout.RebuildNow(group);
        yield return Wait.EndOfFrame;

        group.Enabled = false;
    }
}
