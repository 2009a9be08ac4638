/*
 * Builds the shop's scene objects and hands the parts that change to a StorePopup. Bundle and
 * CoinPack each create the labels and the buy button of one card, place them, and give the same
 * objects to a StoreItem, which later writes the counts and the price into them. Build stacks the
 * cards in a scrolling list, adds the notice that is shown when nothing can be sold, and attaches
 * the popup to the canvas. All counts start at zero and all buy buttons start disabled.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Notches;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Helpers;

namespace Novaquill.Game.Store.Shop;

/// <summary>Lays out the shop: three bundles, a row of three coin packs, and the notice that stands in for them.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Prefix plus short name must equal the catalogue's product id exactly, as in
    /// "com.novaquill.bundle_comet"; otherwise the popup finds no pack for the product.
    /// </summary>
    private const string ProductPrefix = "com.novaquill.";
    private const float Gap = 28;
    /// <summary>
    /// The screen without a margin on either side.
    /// </summary>
    private const float ListWidth = Screen.Width - 2 * Sizes.Margin;
    private const float BundleHeight = 320;
    private const float CoinPackHeight = 460;
    private const float RibbonHeight = 84;

    /// <param name="close">The top bar's cross; the bar stays above the shop.</param>
    public static void Build(SceneObject parent, GameAssets assets, Button close)
    {
        StoreItem[] bundles =
        [
            Bundle("bundle_comet", "CometBundle", "coins-medium", Palette.Primary),
            Bundle("bundle_nebula", "NebulaBundle", "coins-bag", Palette.Alert),
            Bundle("bundle_galaxy", "GalaxyBundle", "chest-open", Palette.GoDeep),
        ];
        StoreItem[] coinPacks =
        [
            CoinPack("coins_small", "coins-small"),
            CoinPack("coins_medium", "coins-medium"),
            CoinPack("coins_large", "coins-large"),
        ];

        // Kept in a variable because it is both a row of the list and the label in which the popup
        // writes the player's coins.
        var balance = Texts.Strong().Tinted(Palette.Starlight).Sized(ListWidth, 64);
        var list = new VerticalLayout { Spacing = Gap, Padding = new Padding(Sizes.Margin, 12) }
            .Holding(bundles).Holding(
                Stacks.Row(Gap, coinPacks).Sized(ListWidth, CoinPackHeight),
                balance,
                Texts.Caption("ShopIsFree".L()).Tinted(Palette.Starlight).Sized(ListWidth, 56));
        // The top inset leaves room for the heading, which is given the same height below.
        var scroll = new ScrollView(list) { ScrollbarColor = Palette.Starlight }.Named("Packs").Stretched(0, Sizes.TopBar, 0, 0);

        var back = Buttons.Primary("Back", "ShopBack".L());
        // Starts inactive; each opening of the shop shows either this notice or the scroll view,
        // never both.
        var notice = Cards.Popup(
            "ShopUnavailableTitle".L(), [Art.Picture("chest", 300), Texts.Body("ShopUnavailable".L()), back]).Inactive();

        var heading = Texts.Strong("Shop".L(), Sizes.Heading).Across(Anchor.Top, Sizes.TopBar);
        var safeArea = Stacks.Layer("SafeArea", scroll, heading, notice);
        var (scrim, container) = (Cards.Scrim(), Stacks.Layer("Shop", Art.Sky("home"), safeArea));
        // Ties the device's back key to the same button, so both ways of leaving run the same
        // handlers.
        close.With(new BackKeyShortcut(close));

        // The resizer gets only the safe area, so the sky behind it is not part of what is
        // resized.
        var canvas = parent.Add(Canvases.Create(Depth.Shop)).Holding(scrim, container).With(new SafeAreaRectResizer(safeArea));
        // Packs must hold every card built above: the popup prices and credits only the packs in
        // this list, so a card left out would stay sold out.
        canvas.With(new StorePopup(container, scrim, assets)
        {
            Packs = [.. bundles, .. coinPacks],
            CoinLabel = balance,
            Scroll = scroll,
            UnavailableNotice = notice.Object,
            NoticeButton = back,
            CloseButton = close,
            OpenEase = Ease.OutExpo,
            LocalMove = true,
            DisableParentCanvas = true,
            DisableContainerClose = false,
            StartDisabled = true,
        });
    }

    private static StoreItem Bundle(string product, string nameKey, string picture, Color color)
    {
        var ribbon = new Shape(color, Sizes.CardRadius) { Gradient = Palette.Shading, SquareBottom = true }
            .Across(Anchor.Top, RibbonHeight).Holding(Texts.Strong(nameKey.L(), 46).Stretched());
        var (coins, hints, picks, meteors) = (Count(52), Count(), Count(), Count());
        var powerUps = Stacks.Row(
            12, PowerUp("powerup-hint", hints), PowerUp("powerup-pick", picks), PowerUp("powerup-meteor", meteors));
        var buy = BuyButton(product);

        // The inset equals the ribbon's height, so the body starts where the ribbon ends.
        var body = new SceneObject("Body").Stretched(0, RibbonHeight, 0, 0).Holding(
            Art.Picture(picture, 170).Pinned(Anchor.Left, 146, 30),
            coins.Sized(220, 60).Pinned(Anchor.Left, 146, -74),
            powerUps.Sized(420, 188).Pinned(Anchor.Left, 482),
            buy.At(Anchor.Right, -Gap));
        // Setting PowerUpTexts is what makes StoreItem write the three power-up counts; a coin
        // pack leaves it null and they are skipped.
        return Cards.Plain().Sized(ListWidth, BundleHeight).Holding(ribbon, body).Attach(
            new StoreItem(new StoreItemInfo(ProductPrefix + product), coins, buy) { PowerUpTexts = (hints, picks, meteors) });
    }

    private static StoreItem CoinPack(string product, string picture)
    {
        var (coins, buy) = (Count(Sizes.Heading), BuyButton(product));
        // Three packs share the row with two gaps between them. Another pack would change both
        // numbers.
        return Cards.Plain().Sized((ListWidth - 2 * Gap) / 3, CoinPackHeight)
            .Holding(
                Art.Picture(picture, 240).Pinned(Anchor.Top, 0, -120),
                coins.Sized(260, 70).Pinned(Anchor.Top, 0, -268),
                buy.At(Anchor.Bottom, 0, Gap))
            .Attach(new StoreItem(new StoreItemInfo(ProductPrefix + product), coins, buy));
    }

    private static Shape PowerUp(string picture, Label count) => Cards.Well().Sized(132, 188).Holding(
        Art.Picture(picture, 108).Pinned(Anchor.Top, 0, -68), count.Sized(120, 52).Pinned(Anchor.Bottom, 0, 38));

    private static Label Count(float size = Sizes.Body) => Texts.Strong("0", size).Tinted(Palette.Ink).Shrinking();

    private static LabeledButton BuyButton(string product)
    {
        // Reads as sold out and cannot be pressed until StoreItem.SetupView replaces the text with
        // a price and enables it. A product that the market does not offer simply stays this way.
        var button = Buttons.Primary(product, "ShopSoldOut".L()).Sized(260, 120);
        (button.Label.FontSize, button.Interactable) = (50, false);
        return button;
    }
}
