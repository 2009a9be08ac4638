using System.Globalization;

namespace Novaquill.Device.Billing;

public enum BillingKind { Consumable, NonConsumable, Subscription }

/// <summary>A product's entry in <c>content/config/prices.json</c>.</summary>
public sealed record Listing(string Title, string Description, decimal Price, int SubscriptionDays = 0);

/// <summary>A product as the billing service knows it. One without a listing cannot be bought.</summary>
public sealed record BillingProduct(string Id, BillingKind Kind, Listing? Listing)
{
    public decimal Price => Listing?.Price ?? 0;

    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}");

    public string IsoCurrencyCode => "USD";

    /// <summary>Empty unless it is owned or being delivered.</summary>
    public string TransactionId { get; init; } = "";

    public bool IsOwned => TransactionId.Length > 0;

    public string Receipt => IsOwned ? $"{Id}/{TransactionId}" : "";
}
