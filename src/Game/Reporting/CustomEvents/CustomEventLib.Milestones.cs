using System.Diagnostics.CodeAnalysis;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.CustomEvents.Rules;

namespace Novaquill.Game.Reporting.CustomEvents;

// A rule's name goes from the remote list to the stored pending list, and from there to the delivered list for good.
internal sealed partial class CustomEventLib
{
    public const string RemoteConfigKey = "custom_events_config";

    private const int RuleNameMaxLength = 40;
    private const float CheckTriggersIntervalSeconds = 60;

    private RemoteConfig _config = new();

    /// <summary>A name that is too long is cut to one less than the limit; reports know it by that.</summary>
    [return: NotNullIfNotNull(nameof(name))]
    public static string? ValidateConditionName(string? name) =>
        name is { Length: > RuleNameMaxLength } ? name[..(RuleNameMaxLength - 1)] : name;

    /// <summary>The rules of a remote text, their names cut. An incomplete rule is left out; a malformed text throws.</summary>
    public static RemoteConfig LoadConfigFromJson(string json)
    {
        var rules = DataCache.Deserialize<RemoteConfig>(json)?.Conditions
            ?? throw new FormatException("It has no list of rules.");
        var config = new RemoteConfig();
        foreach (var rule in rules)
        {
            if (rule?.IsComplete() is true) config.Conditions.Add(rule with { Name = ValidateConditionName(rule.Name) });
            else Logger.LogWarning($"The rule \"{rule}\" of the remote \"{RemoteConfigKey}\" is incomplete and is skipped.");
        }

        return config;
    }

    /// <summary>The rules that have yet to hold.</summary>
    public RemoteConfig GetConfig() => _config;

    public void ApplyRemoteConfig()
    {
        if (_remoteConfig?.GetValueString(RemoteConfigKey) is { Length: > 0 } json) ApplyRemoteConfig(json);
    }

    public void ApplyRemoteConfig(string json)
    {
        try
        {
            _config = LoadConfigFromJson(json);
        }
        catch (Exception exception) when (Envelope.IsDamage(exception))
        {
            Logger.LogWarning($"The remote \"{RemoteConfigKey}\" cannot be read, so the rules stay. {exception.Message}");
            return;
        }

        Save();
        CheckTriggers();
    }

    public void CheckTriggers()
    {
        ClearTriggeredConditions(_config, _data);
        var reached = _config.Conditions.FindAll(rule => rule.Check(this));
        if (reached.Count > 0)
        {
            reached.ForEach(TriggerFollowingRule);
            Save();
            ClearTriggeredConditions(_config, _data);
        }

        SendAwaitingEvents();
    }

    /// <summary>Takes out the rules that are pending or delivered, which must not fire again.</summary>
    private static void ClearTriggeredConditions(RemoteConfig config, Data data)
    {
        RemoveTriggeredConditions(config.Conditions, data.WaitingToBeSentEvents);
        RemoveTriggeredConditions(config.Conditions, data.TriggeredConditions);
    }

    /// <returns>How many rules were taken out.</returns>
    private static int RemoveTriggeredConditions(List<ComposedRule> rules, List<string> names) =>
        rules.RemoveAll(rule => names.Contains(rule.Name));

    private void TriggerFollowingRule(ComposedRule rule)
    {
        if (!_data.WaitingToBeSentEvents.Contains(rule.Name)) _data.WaitingToBeSentEvents.Add(rule.Name);
    }

    private void SendAwaitingEvents()
    {
        if (_data.WaitingToBeSentEvents.Count == 0 || Frameworks is not { AreFrameworksReady: true } frameworks) return;

        foreach (var name in _data.WaitingToBeSentEvents.Except(_data.TriggeredConditions).ToList())
        {
            // Marked first: a send that fails halfway must not reach the other services a second time.
            _data.TriggeredConditions.Add(name);
            try
            {
                frameworks.SendEvent(name);
            }
            catch (Exception exception)
            {
                Logger.LogException(exception);
            }
        }

        _data.WaitingToBeSentEvents.Clear();
        Save();
    }

    private IEnumerable<Wait> CheckTriggersPeriodically()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckTriggersIntervalSeconds);
            if (App.IsFocused) CheckTriggers();
        }
    }
}
