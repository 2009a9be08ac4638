namespace Novaquill.Game.Core.Localization.Components;

/// <summary>One language's version of a picture.</summary>
internal sealed record LocalizedSprite(SystemLanguage Language, Sprite Sprite)
{
    /// <summary>The current language's picture, or else the English one, or else the fallback, or else the first.</summary>
    public static Sprite? Choose(LocalizedSprite[] sprites, Sprite? fallback = null)
    {
        var match = In(LocalizationController.CurrentLanguage) ?? In(SystemLanguage.English);
        return match ?? fallback ?? sprites.FirstOrDefault()?.Sprite;

        Sprite? In(SystemLanguage language) => Array.Find(sprites, entry => entry.Language == language)?.Sprite;
    }
}

/// <summary>Gives its object's image the picture of the current language.</summary>
internal sealed class LocalizedImage(params LocalizedSprite[] sprites) : ALocalizedComponent
{
    public Sprite? FallbackSprite { get; init; }

    protected override void OnLocalizationUpdate() =>
        Object.Get<Image>()?.Sprite = LocalizedSprite.Choose(sprites, FallbackSprite);
}
