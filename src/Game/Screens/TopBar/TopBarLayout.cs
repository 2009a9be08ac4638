/*
 * Builds the top bar's object tree and hands its parts to a TopHudController, which later chooses
 * what is visible. Build makes the wallet, the middle and the corner buttons, puts them in one
 * bar, and adds that to a canvas of its own. Counter makes a coin pill and can be called apart
 * from Build. Both counters, and likewise the three corner buttons, share one place, so the
 * controller has to keep the unwanted ones inactive.
 */
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Fitting;

namespace Novaquill.Game.Screens.TopBar;

/// <summary>Lays out the top bar: coins on the left, the level or the cats in the middle, a button on the right.</summary>
internal static class TopBarLayout
{
    // It rests that far below the screen's edge, and leaves as much free beneath it.
    private const float BarHeight = Sizes.TopBar - 2 * GameplayLayoutResolver.TopOffset;
    private const float ItemHeight = 100;
    private const float CoinSize = 68;
    private const float CoinInset = 16;
    private const float WalletWidth = 340;
    private const float MiddleWidth = 300;

    private static readonly ParticleEffect CoinSparkles = new()
    {
        Burst = 4,
        Lifetime = (0.3f, 0.5f),
        Speed = (140, 260),
        Drag = 3,
        Size = (8, 14),
        Colors = [Palette.Gold, Color.White],
    };

    public static TopHudController Build(SceneObject parent, GameAssets assets, GameplayLayoutResolver resolver)
    {
        // Both pills show the same wallet; TopHudController.SetCoins activates one and hides the
        // other, so the bar gains or loses its way to the shop without being rebuilt.
        var coinsStore = Counter(assets, leadsToStore: true);
        var coinsNoStore = Counter(assets, leadsToStore: false);
        // Matches the middle of the coin picture in the pills: 16 of left padding plus half of 68
        // gives 50. Both use the same constants, so the two move together.
        var coinTarget = new SceneObject("CoinTarget").Sized(CoinSize).Pinned(Anchor.Left, CoinInset + CoinSize / 2);
        var wallet = new SceneObject("Wallet").Sized(WalletWidth, ItemHeight).At(Anchor.Left)
            .Pinned(Anchor.BottomLeft, Sizes.Margin).Holding(coinsStore, coinsNoStore, coinTarget);

        var level = Texts.Strong(size: 54).Named("Level").Shrinking().Sized(MiddleWidth, ItemHeight).Pinned(Anchor.Bottom);
        var cats = new SceneObject("Cats").Sized(MiddleWidth, ItemHeight);
        var gear = Corner("Gear", Icons.Gear);
        // Two separate buttons with one look: the controller shows one in the calendar states and
        // the other in the store state.
        var (calendarClose, storeClose) = (Corner("Close", Icons.Close), Corner("Close", Icons.Close));

        var bar = new SceneObject("TopHud").Across(Anchor.Top, BarHeight, TopHudController.TopHudInitialPosition)
            .Holding(level, cats, wallet, gear, calendarClose, storeClose);
        SceneObject[] centred = [gear.Object, calendarClose.Object, storeClose.Object, level.Object, wallet];

        // At once, for the level's outro lends the wallet out and brings it back to the place it had when it was built.
        bar.Attach(new GameplayTopBarLayoutResolver(bar, centred)).Resolve();
        var canvas = parent.Add(Canvases.Create(Depth.AboveUi, "TopBarCanvas")).Holding(bar);

        return canvas.Attach(new TopHudController(canvas, resolver)
        {
            StartOrder = StartOrders.TopHud,
            TopHud = bar,
            Wallet = wallet,
            CoinTarget = coinTarget,
            CoinsStore = coinsStore,
            CoinsNoStore = coinsNoStore,
            LevelView = level.Attach(new CurrentLevelTopBarView(level)),
            CatPlace = cats,
            SettingsButton = gear,
            CalendarCloseButton = calendarClose,
            StoreCloseButton = storeClose,
        });
    }

    private static Button Corner(string name, Sprite icon) =>
        Buttons.Round(name, icon, ItemHeight).At(Anchor.Right).Pinned(Anchor.BottomRight, -Sizes.Margin);

    public static SceneObject Counter(GameAssets assets, bool leadsToStore)
    {
        var sparkles = new ParticleEmitter(CoinSparkles);
        var amount = Texts.Strong(size: 44);
        var row = new HorizontalLayout { Spacing = 14, Padding = new Padding(CoinInset, 0, leadsToStore ? 22 : 32, 0) };
        // The width starts at 0 because FitToContent derives it from the row, so the pill grows
        // with the digits.
        var pill = Cards.Glass(Shape.Round).Named(leadsToStore ? "Coins" : "CoinCount").Sized(0, ItemHeight).At(Anchor.Left)
            .With(row, new FitToContent { Width = true })
            .Holding(Art.Picture(Art.Coin, CoinSize).Holding(sparkles), amount);

        // Null makes the view skip its listener, and the plus sign is left out with it.
        var button = leadsToStore ? pill.Attach(new Button()) : null;
        if (leadsToStore) pill.Add(new Shape(Palette.GoDeep, Shape.Round).Sized(48).Holding(Art.Picture(Icons.Plus, 30)));

        return pill.With(new HudCoinsButtonView(amount, assets.Wallet, assets.Channels)
        {
            GoToStoreButton = button,
            CoinGainFeedback = sparkles,
        }).Object;
    }
}
