using Novaquill.Device.Profiles;

namespace Novaquill.Device.Billing;

/// <summary>One purchase. A consumable leaves the ledger when it has been delivered; a subscription expires.</summary>
internal sealed record Transaction(string Id, string ProductId, BillingKind Kind, DateTime? ExpiresAt, bool IsDelivered = false);

/// <summary>What the player owns and is still owed, in a file of the profile.</summary>
internal sealed class Ledger(ProfileFolder? profile)
{
    private const string FileName = "data/purchases.json";
    private const string DeliveredKeyPrefix = "billing-delivered-";

    private List<Transaction> _entries = [.. (profile?.ReadJson<Transaction?[]>(FileName) ?? []).OfType<Transaction>()];

    public IReadOnlyList<Transaction> Owned =>
        [.. _entries.Where(entry => entry.Kind != BillingKind.Consumable && !(entry.ExpiresAt <= Clock.UtcNow))];

    public IReadOnlyList<Transaction> Undelivered => [.. _entries.Where(entry => !entry.IsDelivered)];

    /// <summary>Whether its goods are in the saved game, whatever the ledger says.</summary>
    public static bool IsCredited(Transaction transaction) => StoredSettings.Has(DeliveredKeyPrefix + transaction.Id);

    public string NewId()
    {
        // Seeded runs draw the same ids again.
        var id = Chance.NewGuid().ToString("N");
        return StoredSettings.Has(DeliveredKeyPrefix + id) || _entries.Exists(entry => entry.Id == id) ? NewId() : id;
    }

    /// <summary>False if it cannot be written down, and so has not happened.</summary>
    public bool Add(Transaction transaction) => Replace([.. _entries, transaction]);

    /// <summary>Counts a purchase as delivered once this frame's changes are on disk.</summary>
    public void Settle(Transaction transaction)
    {
        // The mark shares a commit with the goods, so a crash before the ledger is rewritten cannot deliver them twice.
        var mark = DeliveredKeyPrefix + transaction.Id;
        StoredSettings.SetInt(mark, 1);
        StoredSettings.WhenSaved(() =>
        {
            var entries = _entries.FindAll(entry => entry.Id != transaction.Id);
            if (transaction.Kind != BillingKind.Consumable) entries.Add(transaction with { IsDelivered = true });
            if (Replace(entries)) StoredSettings.Delete(mark);
        });
    }

    private bool Replace(List<Transaction> entries)
    {
        if (profile?.WriteJson(FileName, entries) == false) return false;

        _entries = entries;
        return true;
    }
}
