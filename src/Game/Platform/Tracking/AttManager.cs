using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Reporting.CustomEvents;
using Novaquill.Game.Reporting.Remote;

namespace Novaquill.Game.Platform.Tracking;

/// <summary>What became of the tracking permission. It is disabled wherever the player was not asked.</summary>
internal enum AttStatus { Disabled, Accepted, Declined }

/// <summary>Decides once a run whether to ask for the tracking permission, and is ready when the answer is known.</summary>
internal sealed class AttManager : Module<AttManager>
{
    private IAttProvider? _attProvider;
    private IEventManager? _eventManager;

    public event Action? OnAttShown;

    /// <summary>Raised once, just before the module is ready.</summary>
    public event Action<AttStatus>? OnAttStatusChanged;

    public override bool UseInternalStatus => true;

    public AttStatus CurrentAttStatus { get; private set; }

    public bool IsNewUser { get; private set; }

    public string? ProviderName => _attProvider?.GetType().Name;

    public string? ProviderVersion => _attProvider?.Version;

    public void Initialize(IRemoteConfigSystem remoteConfig, IEventManager eventManager, AppDeclination app)
    {
        Status = ModuleStatus.Initializing;
        IsNewUser = !CustomEventLib.HasCustomEventsData;
        _eventManager = eventManager;
        eventManager.GameRoundFinished += NotifyRoundComplete;
        eventManager.GameEnded += NotifyGameEnd;

        // Read first: what this run finds out is meant for the next.
        var facts = (IsNewUser ? null : AttManagerDependencyHandler.CachedData()) ?? new();
        AttManagerDependencyHandler.HandleDependencies(remoteConfig, app);

        _attProvider = AttProviderFactory.CreateIAttProvider();
        _attProvider.Initialize(IsNewUser, facts.RemoteConfigValue);
        if (facts.InventoryValue || facts.VipValue) _attProvider.SetAdsAreDisabled();

        if (EvaluateAttNeed(facts)) ShowPopup(_attProvider);
        else Finish(AttStatus.Disabled);
    }

    public bool EvaluateAttNeed(AttManagerDependencyHandler.Data facts) =>
        _attProvider is { DoesHandleAtt: true, IsAttAccepted: false } && (IsNewUser || facts.RemoteConfigValue);

    protected override void OnDestroy()
    {
        _eventManager?.GameRoundFinished -= NotifyRoundComplete;
        _eventManager?.GameEnded -= NotifyGameEnd;
    }

    private void ShowPopup(IAttProvider provider)
    {
        provider.OnAttPopupClosed += OnClosed;
        provider.ShowAttPopup();
        Guard.RunEach(OnAttShown);

        void OnClosed(bool isAccepted)
        {
            provider.OnAttPopupClosed -= OnClosed;
            Finish(isAccepted ? AttStatus.Accepted : AttStatus.Declined);
        }
    }

    private void Finish(AttStatus status)
    {
        CurrentAttStatus = status;
        Guard.RunEach(OnAttStatusChanged, status);
        Status = ModuleStatus.Ready;
    }

    private void NotifyRoundComplete() => _attProvider?.NotifyRoundComplete();

    private void NotifyGameEnd() => _attProvider?.NotifyGameEnd();
}
