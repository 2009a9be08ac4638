namespace Novaquill.Game.Core.Localization.Components;

/// <summary>Follows the current language for exactly as long as it is enabled.</summary>
internal abstract class ALocalizedComponent : Component
{
    protected abstract void OnLocalizationUpdate();

    protected override void OnEnable()
    {
        LocalizationController.OnLocalizationUpdateEvent += OnLocalizationUpdate;
        OnLocalizationUpdate();
    }

    protected override void OnDisable() => LocalizationController.OnLocalizationUpdateEvent -= OnLocalizationUpdate;
}
