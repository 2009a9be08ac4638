namespace Novaquill.Game.Core.Localization;

/// <summary>A text key in configuration, which reads as its text in the current language.</summary>
internal sealed record LocalizationString(string LocalizationId)
{
    public static implicit operator string(LocalizationString text) => text.ToString();

    public override string ToString() => LocalizationController.Get(LocalizationId);
}
