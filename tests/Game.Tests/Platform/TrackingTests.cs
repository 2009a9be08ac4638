/*
 * Checks how AttManager decides whether to ask for tracking permission and what it reports
 * afterwards. The decision rests on whether the player is new and on three facts, from the remote
 * configuration, VIP and the inventory, which AttManagerDependencyHandler gathers and caches for
 * the next run. Tests set up records and the provider first, subscribe next and initialize last,
 * since the status is raised during initialization.
 */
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
    /// <summary>
    /// With VIP disabled that fact is settled as false at once, which leaves the inventory and the
    /// remote configuration to wait for.
    /// </summary>
    private readonly AppDeclinationAndroid _app = new() { VipEnabled = false };

    [Fact]
    public void Android_never_asks_and_is_ready_whatever_its_records_hold()
    {
        // A record of custom events marks an old player. The cached text and the list in place of
        // an object are both malformed, and neither may keep Android from becoming ready.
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

    // The answer is none where the player is not asked; the prompt would accept.
    [Theory]
    [InlineData(true, true, false, true, true)]
    [InlineData(false, true, true, false, false)]
    [InlineData(false, true, false, false, null)]
    [InlineData(false, true, true, true, null)]
    [InlineData(true, false, true, false, null)]
    public void A_platform_with_a_prompt_asks_only_whom_it_should_and_keeps_the_answer(
        bool isNew, bool hasPrompt, bool asksOldUsers, bool hasNoAds, bool? answer)
    {
        if (!isNew) CustomEventLib.SaveData(new Data());
        // Facts cached as if by an earlier run let the decision fall within Initialize, without a
        // reply from the remote configuration.
        DataCache.SaveData("AttCachedValue", new Facts(asksOldUsers, InventoryValue: hasNoAds));
        AttProviderFactory.UseTestProvider = true;
        (TestAttProvider.IsProviderEnabled, TestAttProvider.AcceptAttOnShow) = (hasPrompt, answer ?? true);
        var tracking = AttManager.CreateInstance();
        var (shown, heard) = (0, new List<AttStatus>());
        tracking.OnAttShown += () => shown++;
        tracking.OnAttStatusChanged += heard.Add;

        tracking.Initialize(Remote, EventManager.Instance, _app);

        // A player who is not asked ends as Disabled with no prompt shown; the others see one
        // prompt. In each case the status is heard once and the manager is ready.
        var status = answer switch { null => AttStatus.Disabled, true => AttStatus.Accepted, false => AttStatus.Declined };
        Assert.Equal((nameof(TestAttProvider), answer is null ? 0 : 1, true), (tracking.ProviderVersion, shown, tracking.Ready));
        Assert.Equal([status], heard);
    }

    [Fact]
    public void The_facts_are_stored_for_the_next_run_once_all_are_known()
    {
        var handler = AttManagerDependencyHandler.HandleDependencies(Remote, _app);
        handler.ResolveInventory(ownsNoAdsItem: true);
        // The inventory alone is not enough to store anything. The configuration completes the
        // facts, and an unreadable one counts as true.
        Assert.Null(AttManagerDependencyHandler.CachedData());

        Remote.Initialize("""{"att_config":"garbage"}""");
        Assert.Equal(
            """{"RemoteConfigValue":true,"VipValue":false,"InventoryValue":true}""", DataCache.LoadString("AttCachedValue"));
    }

    public override void Dispose()
    {
        // These switches are static and would carry over into later tests, so they are reset
        // before the base class cleans up.
        AttProviderFactory.UseTestProvider = false;
        (TestAttProvider.IsProviderEnabled, TestAttProvider.AcceptAttOnShow) = (true, false);
        base.Dispose();
    }
}
