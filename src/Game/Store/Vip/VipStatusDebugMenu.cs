using Novaquill.Game.Core.Modules;
using Novaquill.Game.Store.Market;
using Novaquill.Game.Windows.DebugMenu;
using Novaquill.Game.Windows.DebugText;

namespace Novaquill.Game.Store.Vip;

/// <summary>Shows the subscribers' benefits, and sells the subscriptions.</summary>
internal sealed class VipStatusDebugMenu : DebugMenuPage
{
    private bool _isBuilt;

    public override string GetPageTitle() => "VIP";

    protected override void OnEnable()
    {
        if (!_isBuilt) Build();
    }

    private static string Flag(bool isOn) => isOn ? "True".Green() : "False".Red();

    private void Build()
    {
        if (VipStatus.UnsafeInstance is not { Status: ModuleStatus.Ready } vip) return;

        _isBuilt = true;
        ClearPage();
        AddButton("Rebuild Page", Build);
        AddText("Is Vip", () => Flag(vip.GetActiveSubscriptions().Count > 0));
        AddText("No Ads", () => Flag(vip.IsNoAds));
        AddText("Double EXP", () => Flag(vip.IsDoubleExp));
        AddText("Coins Mult", () => $"{vip.CoinsMultiplier}");
        AddText("Daily Bonus Status", () => $"{vip.GetVipDailyBonusStatus()}");

        AddText("Daily Bonus Items:");
        foreach (var item in vip.GetDailyBonusItems()) AddText($"<color=#00FF00FF>{item.ItemId}</color>", $"{item.Count}");
        AddButton("Collect Daily Bonus", vip.CollectDailyBonus);

        AddText("Subscriptions:");
        foreach (var id in vip.GetSubscriptions())
        {
            AddButton($"Buy <color=#0000FFFF>{id}</color>", () => MarketManager.Instance?.Market.PurchaseProduct(id));
            AddText("", () => vip.GetActiveSubscriptions().Contains(id) ? "Active".Green() : "Inactive".Red());
        }
    }
}
