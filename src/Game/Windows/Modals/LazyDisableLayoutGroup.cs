namespace Novaquill.Game.Windows.Modals;

/// <summary>Lets a layout arrange its children once each time it appears, and then switches it off.</summary>
internal sealed class LazyDisableLayoutGroup : ComponentReferenceBase<LinearLayout>
{
    public void RefreshLayout() => Run(RefreshLayoutRoutine());

    protected override void OnEnable() => RefreshLayout();

    private IEnumerable<Wait> RefreshLayoutRoutine()
    {
        ReferenceComponent.Enabled = true;
        yield return Wait.NextFrame;

        Layout.RebuildNow(this);
        yield return Wait.EndOfFrame;

        ReferenceComponent.Enabled = false;
    }
}
