namespace Novaquill.Game.Core.Localization;

/// <summary>Text keys that the library shares with other games. Each name is its key, letter for letter.</summary>
internal enum StringIds { gdpr_text, gdpr_second_text, knock, undercut, pass, gin }

internal static class StringIdsHelper
{
    public static string L(this StringIds id) => LocalizationController.Get(id);
}
