namespace Novaquill.Game.Windows.Modals;

/// <summary>Makes its object's button flip a toggle.</summary>
internal sealed class SwitchToggle(Toggle toggle) : ComponentReferenceBase<Button>
{
    protected override void OnStart() => ReferenceComponent.Clicked += () => toggle.Value = !toggle.Value;
}
