using Novaquill.Device.Dialogs;
using Novaquill.Device.Journals;
using Novaquill.Device.Profiles;

namespace Novaquill.Device.Billing;

/// <summary>In-app purchases that cost nothing: shipped prices, a dialog, and a ledger. It delivers only on request.</summary>
public sealed class BillingService(ProfileFolder? profile, DeviceConfig config, DialogStack dialogs, Journal journal)
{
    private readonly Ledger _ledger = new(profile);
    private List<BillingProduct> _products = [];
    private IBillingListener? _listener;

    /// <summary>Every registered product, once.</summary>
    public IEnumerable<BillingProduct> Products => _products.Select(WithOwnership);

    public PurchaseFailure? LastErrorCode { get; private set; }

    /// <summary>What the player was told of the last failed purchase, if anything.</summary>
    public string? LastFailureMessage { get; private set; }

    private bool IsFailing => config.Billing.Failure || config.Network == NetworkKind.None;

    public BillingProduct? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    /// <summary>The product for which a purchase can start now, if any.</summary>
    public BillingProduct? FindPurchasable(string productId)
    {
        if (!config.Billing.Refusal) return Find(productId);

        journal.Write(("refused", productId));
        return null;
    }

    public void Initialize(IBillingListener listener, IEnumerable<(string Id, BillingKind Kind)> catalogue)
    {
        var listings = ContentFolder.Read(
            "config/prices.json", path => GraphJson.Deserialize<Dictionary<string, Listing>>(File.ReadAllText(path)));

        _listener = listener;
        _products =
        [
            .. catalogue.DistinctBy(entry => entry.Id)
                .Select(entry => new BillingProduct(entry.Id, entry.Kind, listings.GetValueOrDefault(entry.Id))),
        ];
        journal.Write(("registered", _products.Count));

        Answer(() =>
        {
            if (config.Billing.Unavailable) listener.OnInitializeFailed(InitializationFailure.BillingUnavailable);
            else if (_products.Exists(product => product.Listing is not null)) listener.OnInitialized(this);
            else listener.OnInitializeFailed(InitializationFailure.NoProductsAvailable);
        });
    }

    public void InitiatePurchase(BillingProduct product)
    {
        journal.Write(("asked", product.Id));
        if (product.Listing is not { } listing)
        {
            Answer(() => Fail(product, PurchaseFailure.ProductUnavailable, "This item is not for sale."));
        }
        else if (product.IsOwned)
        {
            Answer(() => Fail(product, PurchaseFailure.DuplicateTransaction, "You already own this item."));
        }
        else
        {
            var buy = new DialogButton("Buy", () => Pay(product, listing));
            var cancel = new DialogButton("Cancel", () => Answer(() => Fail(product, PurchaseFailure.UserCancelled)));
            var text = $"{listing.Description}\nPrice: {product.PriceText}\n\nThis is a pretend purchase:\nno money is charged.";
            dialogs.Show(new Dialog(listing.Title, text, buy, cancel) { Cancel = cancel });
        }
    }

    /// <summary>Delivers what was bought in an earlier run that ended before the goods were saved.</summary>
    public void DeliverPending() => Answer(() =>
    {
        foreach (var transaction in _ledger.Undelivered) DeliverOnce(transaction);
    });

    /// <summary>Delivers the non-consumables and the running subscriptions again.</summary>
    public void RestoreTransactions(Action<bool> onComplete) => Answer(() =>
    {
        journal.Write(("restored", !IsFailing));
        foreach (var transaction in IsFailing ? [] : _ledger.Owned) Deliver(transaction);
        onComplete(!IsFailing);
    });

    private BillingProduct WithOwnership(BillingProduct product) =>
        product with { TransactionId = _ledger.Owned.FirstOrDefault(owned => owned.ProductId == product.Id)?.Id ?? "" };

    private void Pay(BillingProduct product, Listing listing)
    {
        DateTime? expiry = product.Kind == BillingKind.Subscription ? Clock.UtcNow.AddDays(listing.SubscriptionDays) : null;
        var transaction = new Transaction(_ledger.NewId(), product.Id, product.Kind, expiry);

        if (IsFailing) Answer(() => Fail(product, PurchaseFailure.PaymentDeclined, "The purchase did not go through."));
        else if (_ledger.Add(transaction)) Answer(() => DeliverOnce(transaction));
        else Answer(() => Fail(product, PurchaseFailure.Unknown, "The purchase could not be saved."));
    }

    private void DeliverOnce(Transaction transaction)
    {
        if (!_ledger.Undelivered.Contains(transaction)) return;

        if (Ledger.IsCredited(transaction)) _ledger.Settle(transaction);
        else Deliver(transaction);
    }

    private void Deliver(Transaction transaction)
    {
        // What the game does not sell in this run stays owed.
        if (_listener is null || Find(transaction.ProductId) is not { } product) return;

        journal.Write(("delivered", product.Id));
        _listener.ProcessPurchase(product with { TransactionId = transaction.Id });
        _ledger.Settle(transaction);
    }

    private void Fail(BillingProduct product, PurchaseFailure reason, string? message = null)
    {
        (LastErrorCode, LastFailureMessage) = (reason, message);
        journal.Write(("failed", product.Id), ("reason", reason.ToString()));
        if (message is not null) dialogs.Show("Nothing was bought", message);
        _listener?.OnPurchaseFailed(product, reason);
    }

    private void Answer(Action answer)
    {
        Routine.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return config.Billing.Delay > 0 ? Wait.RealSeconds(config.Billing.Delay) : Wait.NextFrame;
            answer();
        }
    }
}
