/*
 * Takes requests from PowerUpRequested, finds the kind by its type and answers on PowerUpApproved
 * or OpenStore. Hint and Meteor are paid for before approval. PickTile is paid for in two steps:
 * approval at most lowers the displayed coins, and the real payment waits for PickTileChosen,
 * while PickTileCancelled restores the display. Saving and loading pass through the same three
 * kinds.
 */
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Coins;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Gameplay.PowerUps;

/// <summary>Decides each request for a power-up: paid with an owned unit, paid with coins, or sent to the shop.</summary>
internal sealed class PowerUpPlayerInventoryControllerSO : IDataPersistable
{
    private readonly GameChannels _channels;

    public PowerUpPlayerInventoryControllerSO(GameChannels channels)
    {
        _channels = channels;
        channels.PowerUpRequested.OnEventRaised += ProcessPowerUpRequest;
        channels.PickTileChosen.OnEventRaised += ActualRemoveCoinsFromSelectLetterPowerUp;
        channels.PickTileCancelled.OnEventRaised += OnPowerUpActivationCancelled;
    }

    public required GameCoinSystemDatabaseSO Wallet { private get; init; }

    public required RevealLetterPowerUpSO Hint { private get; init; }

    public required RevealLettersPowerUpSO Meteor { private get; init; }

    public required RevealSelectedLetterPowerUpSO PickTile { private get; init; }

    public required CurrentLevelData CurrentLevelData { private get; init; }

    /// <summary>
    /// Built on each use, because the required properties are not yet set when the constructor
    /// runs.
    /// </summary>
    private PowerUpTypeSO[] Kinds => [Hint, Meteor, PickTile];

    public void SaveData() => Array.ForEach(Kinds, kind => kind.SaveData());

    // One damaged count must not leave the others at 0, to be stored over what the player owns.
    public void LoadData() => Array.ForEach(Kinds, kind => SaveManager.Attempt(kind.LoadData, report: true));

    private void ProcessPowerUpRequest(Type type)
    {
        // The match is on the exact runtime type; a type that is none of the three is ignored.
        if (Array.Find(Kinds, kind => kind.GetType() == type) is not { } kind) return;

        if (kind.PowerUpAmount > 0)
        {
            // Picking a tile can still be cancelled, so it is paid for only once the tile is chosen.
            if (kind != PickTile) kind.PowerUpAmount--;

            _channels.PowerUpApproved.RaiseEvent(type);
            _channels.PowerUpDisplayUpdated.RaiseEvent();
        }
        else if (Wallet.CanAffordCoinAmount(kind.PowerUpCost))
        {
            // The owned count stays at 0 on this path, so no display update is raised for it.
            Buy(kind);
            _channels.PowerUpApproved.RaiseEvent(type);
        }
        else
        {
            _channels.OpenStore.RaiseEvent();
        }
    }

    private void Buy(PowerUpTypeSO kind)
    {
        if (kind == Hint)
        {
            // Listeners to PowerUpPurchased hear of a hint before its coins are taken, but of a
            // meteor shower after.
            _channels.PowerUpPurchased.RaiseEvent(RevealLetterPowerUpSO.ReportedName);
            Charge(Hint);
        }
        else if (kind == Meteor)
        {
            Charge(Meteor);
            _channels.PowerUpPurchased.RaiseEvent(RevealLettersPowerUpSO.ReportedName);
        }
        else
        {
            // Only the shown number drops. With 100 coins and a cost of 30, the display reads 70
            // while the wallet still holds 100 until a tile is chosen.
            Wallet.UpdateCoinVisualsTo(Wallet.CurrentCoinAmount - PickTile.PowerUpCost);
            _channels.PowerUpPurchased.RaiseEvent(RevealSelectedLetterPowerUpSO.ReportedName);
        }
    }

    private void Charge(PowerUpTypeSO kind)
    {
        // The wallet takes a negative change, while the level's tally of spent coins grows by the
        // same cost.
        Wallet.ChangeCoinAmountBy(-kind.PowerUpCost, updateVisuals: true, isCoinAnimation: false);
        CurrentLevelData.NumberOfCoinsSpentInLevel += kind.PowerUpCost;
    }

    private void ActualRemoveCoinsFromSelectLetterPowerUp(Vector2Int position)
    {
        // The request left the count untouched, so 0 here means that the pick was approved against
        // coins, and a positive count means an owned unit.
        if (PickTile.PowerUpAmount <= 0)
        {
            Charge(PickTile);
            return;
        }

        PickTile.PowerUpAmount--;
        _channels.PowerUpDisplayUpdated.RaiseEvent();
    }

    private void OnPowerUpActivationCancelled()
    {
        // Nothing was really paid yet, so resetting the display undoes the purchase; after a pick
        // with an owned unit it changes no balance.
        Wallet.SetCoinVisualsToCurrentAmount();
        _channels.PowerUpDisplayUpdated.RaiseEvent();
    }
}
