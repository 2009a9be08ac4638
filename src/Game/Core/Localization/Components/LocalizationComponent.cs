namespace Novaquill.Game.Core.Localization.Components;

/// <summary>Follows the current language from its start until it is destroyed, even while it is disabled.</summary>
internal abstract class LocalizationComponent : Component
{
    protected abstract void OnLocalizationUpdate();

    protected override void OnEnable() => OnLocalizationUpdate();

    protected override void OnStart()
    {
        LocalizationController.OnLocalizationUpdateEvent += OnLocalizationUpdate;
        OnLocalizationUpdate();
    }

    protected override void OnDestroy() => LocalizationController.OnLocalizationUpdateEvent -= OnLocalizationUpdate;
}

/// <summary>Fills its object's label from a key, in English if need be. A missing key leaves the label as it is.</summary>
internal sealed class LocalizationText(string key) : LocalizationComponent
{
    public string GetLocalizedValue() => key.L();

    protected override void OnLocalizationUpdate()
    {
        if (GetLocalizedValue() is var text && text != key) Object.Get<Label>()?.Text = text;
    }
}

/// <summary>Gives its object's image the picture of the current language, with no fallback of its own.</summary>
internal sealed class LocalizationImage(params LocalizedSprite[] sprites) : LocalizationComponent
{
    protected override void OnLocalizationUpdate() => Object.Get<Image>()?.Sprite = LocalizedSprite.Choose(sprites);
}
