using System.Globalization;
using Novaquill.Device.Billing;

namespace Novaquill.Game.Store.Market;

/// <summary>One completed purchase. It is a value, so every listener gets its own copy.</summary>
internal readonly record struct Purchase(
    string EventId,
    string PurchaseValue,
    string ProductId,
    string StoreId,
    string LocalCurrency,
    string LocalPrice,
    string Receipt,
    string SignedReceipt,
    string TransactionId)
{
    /// <summary>The culture in which the two prices are written.</summary>
    public static CultureInfo UsCultureInfo => CultureInfo.GetCultureInfo("en-US");

    public static Purchase From(BillingProduct product)
    {
        var (transaction, price) = (product.TransactionId, product.Price.ToString(UsCultureInfo));
        return new Purchase(
            EventId: transaction, PurchaseValue: price, product.Id, StoreId: transaction, product.IsoCurrencyCode,
            LocalPrice: price, product.Receipt, SignedReceipt: product.Receipt, transaction);
    }
}
