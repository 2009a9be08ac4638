using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Versioning;
using Novaquill.Game.Platform.Sharing;
using Novaquill.Game.Reporting.Events;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.Settings.Entries;

namespace Novaquill.Game.Windows.Settings.Library;

/// <summary>A row with an action of its own. If that fails, it is logged and the row's listeners are still told.</summary>
internal abstract class GuardedActionEntry(string name) : SettingsActionEntry(name)
{
    public sealed override void InvokeSetting(SettingsActionEntry value)
    {
        Guard.Run(Act);
        base.InvokeSetting(value);
    }

    protected abstract void Act();
}

internal sealed class SettingsContactUsEntry() : GuardedActionEntry("Contact")
{
    protected override void Act() => Common.LaunchContactUs();
}

internal sealed class SettingsShareWithFriendsEntry() : GuardedActionEntry("Share")
{
    protected override void Act() =>
        ShareManager.Instance.Share(Art.AppIcon, () => Analytics.SendSharingStart("settings", isQuote: false, "none"));
}

/// <summary>Shows the version, and is the way into the debug menu.</summary>
internal sealed class SettingsApplicationVersionEntry() : GuardedActionEntry("Version")
{
    public override string Title => UseLocalization
        ? LocalizationController.Get("CopyrightTextWithVersion", "Version {0}", AppVersion.Text)
        : $"Version {AppVersion.Text}";

    protected override void Act() => DebugMenuSystem.Required.OpenMenuWithProductionSecurity();
}
