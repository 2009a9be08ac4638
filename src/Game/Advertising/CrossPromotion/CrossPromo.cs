using Novaquill.Game.Advertising.CrossPromotion.Providers;
using Novaquill.Game.Core.Modules;

namespace Novaquill.Game.Advertising.CrossPromotion;

/// <summary>Our other apps, in the order in which they are promoted. The list is built once a run.</summary>
internal sealed class CrossPromo : Module<CrossPromo>
{
    public static bool HasEntries => Instance is { Ready: true, Entries.Count: > 0 };

    public IResourceProvider? ResourceProvider { get; private set; }
    public ISortingProvider? SortingProvider { get; private set; }
    public IReadOnlyList<GameEntry> Entries { get; private set; } = [];

    /// <summary>How many entries have been featured so far.</summary>
    public int Counter { get; private set; }

    public void Initialize(IResourceProvider resourceProvider, ISortingProvider sortingProvider)
    {
        (ResourceProvider, SortingProvider) = (resourceProvider, sortingProvider);
        Status = ModuleStatus.Initializing;
        try
        {
            Entries = [.. sortingProvider.Sort(resourceProvider.Entries)];
            Status = ModuleStatus.Ready;
        }
        catch (CrossPromoException)
        {
            Status = ModuleStatus.Error;
        }
    }

    /// <summary>The next app to feature. Every featured icon shares this one rotation.</summary>
    public GameEntry? NextEntry() => Entries.Count == 0 ? null : Entries[Counter++ % Entries.Count];

    /// <summary>Collects the two providers, and then initialises the module with them.</summary>
    internal sealed class Builder
    {
        private IResourceProvider? _resourceProvider;
        private ISortingProvider? _sortingProvider;

        public Builder SetResourceProvider(IResourceProvider provider)
        {
            _resourceProvider = provider;
            return this;
        }

        public Builder SetSortingProvider(ISortingProvider provider)
        {
            _sortingProvider = provider;
            return this;
        }

        public CrossPromo Initialize()
        {
            if (_resourceProvider is null || _sortingProvider is null)
                throw new InvalidOperationException("Cross-promotion needs a resource provider and a sorting provider.");

            Required.Initialize(_resourceProvider, _sortingProvider);
            return Required;
        }
    }
}

/// <summary>A provider could not supply or order the promoted apps.</summary>
internal sealed class CrossPromoException(string? message = null, Exception? inner = null) : Exception(message, inner);
