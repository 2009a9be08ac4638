/*
 * Lists the remote values as rows that fold out. While the page is enabled it listens to
 * OnConfigReady, so a new fetch rebuilds the list through UpdateConfigs, which drops the old rows
 * and calls AddValue for each key. _valueRows holds just these rows, so the status text and the
 * toggle from OnCreate stay.
 */
using Newtonsoft.Json;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Popups;
using Novaquill.Game.Reporting.Backend;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugMenu.Controls;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Reporting.Remote;

/// <summary>Every value of the remote configuration, each folded under its key, and the switch for the fetch cache.</summary>
internal sealed class RemoteConfigSystemDebugMenu : DebugMenuPage
{
    private const string CachingKey = BackendModule.CachingEnabledPrefsKey;

    private readonly List<DebugControl> _valueRows = [];

    public override string GetPageTitle() => "Remote Config";

    protected override void OnCreate()
    {
        AddText("Status: ", () =>
            RemoteConfigSystem.Instance is { IsFetching: true } ? "Fetching".ColoredText(LogColors.Warning) : "Idle");
        AddToggle("Caching", BackendModule.IsCachingEnabled, SetCaching);
    }

    protected override void OnEnable() => RunAfter(Wait.Until(() => RemoteConfigSystem.Instance is { Ready: true }), () =>
    {
        RemoteConfigSystem.Required.OnConfigReady += UpdateConfigs;
        UpdateConfigs();
    });

    /// <summary>
    /// Without this each return to the page would add another rebuild per fetch.
    /// </summary>
    protected override void OnDisable() => RemoteConfigSystem.Instance?.OnConfigReady -= UpdateConfigs;

    private static void SetCaching(bool isEnabled)
    {
        if (isEnabled)
        {
            DataCache.SaveString(CachingKey, CachingKey);
            return;
        }

        DataCache.RemoveData(CachingKey);
        // FetchAgain does nothing while a fetch is still running, so the choice then has no
        // effect.
        NativePopups.Question(
            "Remote config", "Caching was disabled. Do you want to fetch the remote config now?",
            "Fetch", () => RemoteConfigSystem.Instance?.FetchAgain(), "Cancel", onNegative: null);
    }

    /// <summary>A value that is not JSON is shown as it is.</summary>
    private static string Indented(string value)
    {
        try
        {
            return GraphJson.Parse(value).ToString(Formatting.Indented);
        }
        catch (JsonException)
        {
            return value;
        }
    }

    private void UpdateConfigs()
    {
        _valueRows.ForEach(RemoveItem);
        _valueRows.Clear();
        foreach (var key in RemoteConfigSystem.Required.GetKeys())
            AddValue(key, Indented(RemoteConfigSystem.Required.GetValueString(key) ?? ""));
    }

    private void AddValue(string key, string value)
    {
        List<DebugControl> folded = [];
        // The action captures the list, which is still empty here but holds the copy button and
        // the text by the time of a click.
        _valueRows.Add(AddButton(key, () => folded.ForEach(row => row.SetActive(!row.Object.Active))));
        folded.Add(AddButton("Copy", () => Clipboard.Copy(value)).Scaled(0.8f).Inactive());

        var text = AddLongText("", value).Inactive();
        // Values are shown literally, even if they contain markup.
        text.ValueText.RichText = false;
        folded.Add(text);
        // A key thus has three rows here, so 4 keys give 12 to remove.
        _valueRows.AddRange(folded);
    }
}
