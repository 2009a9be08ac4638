using Novaquill.Game.Core.Events;
using Novaquill.Game.Core.Persistence;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Platform.Tracking;
using Novaquill.Game.Reporting.CustomEvents;
using Novaquill.Game.Tests.Reporting;
using Facts = Novaquill.Game.Platform.Tracking.AttManagerDependencyHandler.Data;

namespace Novaquill.Game.Tests.Platform;

public sealed class TrackingTests : ReportingTest
{
    private readonly AppDeclinationAndroid _app = new() { VipEnabled = false };

    [Fact]
    public void Android_never_asks_and_is_ready_whatever_its_records_hold()
    {
        CustomEventLib.SaveData(new Data());
        DataCache.SaveString("AttCachedValue", "%%%");
        Remote.Initialize("""{"att_config":[1]}""");
        var tracking = AttManager.CreateInstance();
        List<AttStatus> heard = [];
        tracking.OnAttStatusChanged += heard.Add;

        tracking.Initialize(Remote, EventManager.Instance, _app);

        Assert.Equal([AttStatus.Disabled], heard);
        Assert.True(tracking.Ready);
    }

    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, true, false)]
    public void A_platform_with_a_prompt_waits_for_its_answer(bool isNew, bool asksOldUsers, bool hasNoAds, bool isAsked)
    {
        if (!isNew) CustomEventLib.SaveData(new Data());
        DataCache.SaveData("AttCachedValue", new Facts(asksOldUsers, InventoryValue: hasNoAds));
        var (tracking, prompt) = (AttManager.CreateInstance(), new TestAttProvider());

        tracking.Initialize(Remote, EventManager.Instance, _app, prompt);
        Assert.Equal(!isAsked, tracking.Ready);

        prompt.Decline();
        Assert.Equal((true, isAsked ? AttStatus.Declined : AttStatus.Disabled), (tracking.Ready, tracking.CurrentAttStatus));
    }

    [Fact]
    public void The_facts_are_stored_for_the_next_run_once_all_are_known()
    {
        var handler = AttManagerDependencyHandler.HandleDependencies(Remote, _app);
        handler.ResolveInventory(ownsNoAdsItem: true);
        Assert.Null(AttManagerDependencyHandler.CachedData());

        Remote.Initialize("""{"att_config":"garbage"}""");
        Assert.Equal(
            """{"RemoteConfigValue":true,"VipValue":false,"InventoryValue":true}""", DataCache.LoadString("AttCachedValue"));
    }

    private sealed class TestAttProvider : IAttProvider
    {
        public event Action<bool>? OnAttPopupClosed;

        public bool DoesHandleAtt => true;

        public bool IsAttAccepted { get; private set; }

        public string Version => nameof(TestAttProvider);

        public void SetAdsAreDisabled() => IsAttAccepted = true;

        public void Decline() => OnAttPopupClosed?.Invoke(false);
    }
}
