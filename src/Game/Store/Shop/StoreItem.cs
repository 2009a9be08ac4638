using Novaquill.Device;
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Gameplay.Controller;
using Novaquill.Game.Gameplay.Sound;
using Novaquill.Game.Screens.Notices;
using Novaquill.Game.Store.Market;

namespace Novaquill.Game.Store.Shop;

/// <summary>One pack of the shop. Its button does nothing until the market has given it a price.</summary>
internal sealed class StoreItem(StoreItemInfo itemInfo, Label coinText, LabeledButton button) : Component
{
    public StoreItemInfo ItemInfo => itemInfo;

    /// <summary>None on a pack of coins alone.</summary>
    public (Label Hints, Label PickLetter, Label MeteorShower)? PowerUpTexts { get; init; }

    public void SetupView(StorePopup store)
    {
        coinText.Text = $"{itemInfo.Coins}";
        if (PowerUpTexts is var (hints, pickLetter, meteorShower))
        {
            hints.Text = $"x{itemInfo.Hints}";
            pickLetter.Text = $"x{itemInfo.PickLetter}";
            meteorShower.Text = $"x{itemInfo.MeteorShower}";
        }

        button.Label.Text = itemInfo.Price;
        button.Interactable = true;
        button.SetListener(() => BuyItem(store.GetOrigin()));
    }

    private void BuyItem(StoreOpenOrigin origin)
    {
        AudioManager.Required.PlayButtonSound();
        GameController.Required.SendIAPStart(itemInfo.ProductName, origin.ToString());
        Catalogue.Store.Instance?.Purchase(itemInfo.ProductName);

        // A purchase that the market refused has no outcome: nothing would close the overlay, or tell the player.
        if (MarketManager.ReadyMarket is { IsPurchaseInProgress: true }) LoadingScreenController.Required.ActivateScreen();
        else Phone.Dialogs.Show("ShopRefusedTitle".L(), "ShopRefused".L());
    }
}
