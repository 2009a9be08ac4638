/*
 * Fills the catalogue's products with the titles and prices that the billing service reports, and
 * tells listeners when they can be sold. Initialize hands the product ids to billing and starts a
 * timeout; billing answers later through OnInitialized or OnInitializeFailed, which settle Status
 * and raise the matching event. On success, Fill sorts each product into the available or the
 * unavailable list. A timeout raises OnMarketError but leaves Status alone, so listeners may hear
 * an error first and OnMarketReady afterwards.
 */
using Novaquill.Device;
using Novaquill.Device.Billing;
using Novaquill.Game.Core.Modules;
using Novaquill.Game.Store.Prices;

namespace Novaquill.Game.Store.Market;

/// <summary>The market over the phone's billing service.</summary>
internal sealed partial class PlatformMarket : IMarket, IRestorable, IBillingListener
{
    /// <summary>
    /// In seconds, counted from Initialize.
    /// </summary>
    public const float TimeoutDuration = 10;

    private readonly List<Product> _available = [];
    private readonly List<Product> _unavailable = [];
    /// <summary>
    /// Null until billing has answered; until then IsSubscriptionActive is false for every id.
    /// </summary>
    private BillingService? _controller;

    public event Action? OnMarketReady;
    public event Action? OnMarketError;

    public ModuleStatus Status { get; private set; }

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public IReadOnlyList<Product> AvailableProducts => _available;

    public void Initialize(Component host, IEnumerable<Product> products)
    {
        Log.Info("The market is initializing.");
        if (Status != ModuleStatus.WaitingInitialization) return;

        // Leaving WaitingInitialization first makes a second call return above, so the timer and
        // the billing request start only once.
        Status = ModuleStatus.Initializing;
        host.RunAfter(Wait.Seconds(TimeoutDuration), TimeOut);
        // Must be filled before billing is called, because OnInitialized looks its offers up in
        // this list.
        Products = [.. products];
        Phone.Billing.Initialize(this, Products.Select(product => (product.ProductId, KindOf(product.ProductType))));
    }

    public IReadOnlyList<Product> GetUnavailableProducts() => _unavailable;

    public IReadOnlyList<string> GetAvailableProductNames() => _available.ConvertAll(product => product.ProductId);

    public Product? GetProductInfo(string? productId) =>
        string.IsNullOrEmpty(productId) ? null : Products.FirstOrDefault(product => product.ProductId == productId);

    public bool IsSubscriptionActive(string? productId) =>
        productId is not null && _controller?.Find(productId) is { Kind: BillingKind.Subscription, IsOwned: true };

    public void OnInitialized(BillingService controller)
    {
        _controller = controller;
        Log.Info("Available items:");
        foreach (var offer in controller.Products)
        {
            // An offer whose id is not among the requested products is skipped.
            if (GetProductInfo(offer.Id) is { } product) Fill(product, offer);
        }

        // Set after the lists are filled and before the event, so that a listener that reads the
        // market finds it ready and complete.
        Status = ModuleStatus.Ready;
        Guard.RunEach(OnMarketReady);
    }

    public void OnInitializeFailed(InitializationFailure reason)
    {
        Status = ModuleStatus.Error;
        Log.Info("Billing failed to initialize!");
        Log.Info(reason switch
        {
            InitializationFailure.BillingUnavailable => "Billing disabled!",
            InitializationFailure.NoProductsAvailable => "No products available for purchase!",
            _ => "Is your App correctly uploaded on the relevant publisher console?",
        });
        Guard.RunEach(OnMarketError);
    }

    private static BillingKind KindOf(ProductType type) => type switch
    {
        ProductType.NonConsumable => BillingKind.NonConsumable,
        ProductType.Subscription => BillingKind.Subscription,
        _ => BillingKind.Consumable,
    };

    private static ProductType TypeOf(BillingKind kind) => kind switch
    {
        BillingKind.NonConsumable => ProductType.NonConsumable,
        BillingKind.Subscription => ProductType.Subscription,
        _ => ProductType.Consumable,
    };

    private void Fill(Product product, BillingProduct offer)
    {
        // The kind that billing reports replaces the one the catalogue gave.
        product.ProductType = TypeOf(offer.Kind);
        // Without a listing the product keeps its empty texts and zero price, and is reported only
        // as unavailable.
        if (offer.Listing is not { } listing)
        {
            _unavailable.Add(product);
            return;
        }

        (product.Title, product.Description) = (listing.Title, listing.Description);
        (product.LocalizedPriceString, product.LocalizedPrice) = (offer.PriceText, offer.Price);
        product.IsoCurrencyCode = offer.IsoCurrencyCode;
        product.CurrencySymbol = CurrencyHelper.GetCurrencySymbol(offer.IsoCurrencyCode);
        // Comes last because it reads the price text, the currency code and the symbol set above.
        product.Formatter.CreateFormat();
        _available.Add(product);

        Log.Info(string.Join(
            " - ", listing.Title, listing.Description, offer.IsoCurrencyCode, offer.Price, offer.PriceText, offer.TransactionId));
        // A subscription that is already owned is recorded as a purchase at start; owned products
        // of other kinds are not added here.
        if (offer is { Kind: BillingKind.Subscription, IsOwned: true }) _purchases.Add(Purchase.From(offer));
    }

    // The status stays as it is, so that a late answer still counts.
    private void TimeOut()
    {
        // Once billing has answered, with success or failure, the timer has nothing to report.
        if (Status != ModuleStatus.Initializing) return;

        Log.Info("Market initialization timed out.");
        Guard.RunEach(OnMarketError);
    }
}
