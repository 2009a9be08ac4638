namespace Novaquill.Device.Billing;

public enum InitializationFailure { BillingUnavailable, NoProductsAvailable, AppNotKnown }

public enum PurchaseFailure { UserCancelled, ProductUnavailable, PaymentDeclined, DuplicateTransaction, Unknown }

/// <summary>Hears the billing service's answers, on the main thread.</summary>
public interface IBillingListener
{
    void OnInitialized(BillingService controller);

    void OnInitializeFailed(InitializationFailure reason);

    /// <summary>The goods must be saved in this frame: the purchase counts as delivered once that commit is on disk.</summary>
    void ProcessPurchase(BillingProduct product);

    void OnPurchaseFailed(BillingProduct product, PurchaseFailure reason);
}
