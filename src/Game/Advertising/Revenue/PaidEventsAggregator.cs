using Novaquill.Device;
using Novaquill.Game.Core.Logging;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Advertising.Revenue;

/// <summary>Sums up paid events.</summary>
internal interface IPaidEventsAggregator
{
    void AggregateEvent(long valueMicros, string adType, string mediationAdapterClassName);
}

/// <summary>Stores small revenues, and reports them as one event once they reach a threshold or the app is paused.</summary>
internal sealed class PaidEventsAggregator : Component, IPaidEventsAggregator
{
    public const double DollarsToMicrodollars = 1_000_000;

    private const string EventName = "ad_revenue_agg";
    private const string TotalParameterKey = "valuemicros";

    /// <summary>In micros.</summary>
    public double Threshold { get; private set; } = 100_000;

    public PaidData Data { get; private set; } = new();

    public bool ShouldSendEvent => Threshold <= Data.TotalMicros;

    public static string EnsureClassNameOnly(string name) => name[(name.LastIndexOf('.') + 1)..];

    public void Initialize(IRemoteConfigSystem remoteConfig)
    {
        if (DataCache.LoadDataOrLog<PaidData>(PaidData.PrefsKey) is { PerType: not null, PerNetwork: not null } pending)
            Data = pending;
        remoteConfig.ReadOnce(() => UpdateThreshold(remoteConfig));
    }

    public void AggregateEvent(long valueMicros, string adType, string mediationAdapterClassName)
    {
        var network = EnsureClassNameOnly(mediationAdapterClassName);
        Data.TotalMicros += valueMicros;
        Data.PerNetwork[network] = Data.PerNetwork.GetValueOrDefault(network) + valueMicros;
        Data.PerType[adType] = Data.PerType.GetValueOrDefault(adType) + valueMicros;
        if (!EvaluateAndSendEvent(force: false)) DataCache.SaveData(PaidData.PrefsKey, Data);
    }

    /// <summary>Whether the pending sum was sent.</summary>
    public bool EvaluateAndSendEvent(bool force)
    {
        if (Data.TotalMicros == 0 || (!force && !ShouldSendEvent)) return false;

        var shares = Data.PerType.Concat(Data.PerNetwork).Select(share => KeyValuePair.Create(share.Key, (object)share.Value));
        Phone.Analytics.LogEvent(EventName, [new(TotalParameterKey, Data.TotalMicros), .. shares]);
        ClearData();
        DataCache.RemoveData(PaidData.PrefsKey);
        return true;
    }

    /// <summary>Forgets the pending sum, but not its stored record.</summary>
    public void ClearData() => Data = new PaidData();

    protected override void OnPause(bool paused)
    {
        if (paused) EvaluateAndSendEvent(force: true);
    }

    private void UpdateThreshold(IRemoteConfigSystem remoteConfig)
    {
        if (remoteConfig.GetValueOrLog<RemoteConfigData>(RemoteConfigData.KeyName) is not { Threshold: var dollars }) return;

        // Rounded, because 0.1 as a float is a hair more than 100000 micros.
        Threshold = Math.Round(dollars * DollarsToMicrodollars);
        Logger.Log($"{nameof(PaidEventsAggregator)} updated threshold to ${dollars:#.##} or micro${Threshold}");
    }

    /// <summary>The revenue since the last aggregate event: in all, by kind of ad and by network.</summary>
    internal sealed class PaidData
    {
        public const string PrefsKey = "ad_revenue_agg";

        public long TotalMicros { get; set; }

        public Dictionary<string, long> PerType { get; init; } = [];

        public Dictionary<string, long> PerNetwork { get; init; } = [];
    }

    /// <param name="Threshold">In dollars.</param>
    private sealed record RemoteConfigData(float Threshold)
    {
        public const string KeyName = "ad_revenue_params";
    }
}
