/*
 * Chooses the mini store's arrangement and computes its sizes whenever the panel opens. The icon
 * area is a share of the screen, and the cells, padding and text sizes are shares of that area.
 * Portrait uses a grid of three columns; landscape uses a single row, a row that expands to two,
 * or a scrolling row. The initializer must call Initialize once the icons exist, since that call
 * subscribes to the panel and connects the arrows.
 */
using Novaquill.Game.Advertising.CrossPromotion.Panels;
using Novaquill.Game.Core.Facade;

namespace Novaquill.Game.Advertising.CrossPromotion.MiniStore;

/// <summary>Sizes the mini store and its icons to the screen, each time it opens.</summary>
internal sealed class UiMiniStoreIconsPanelLayout(
    MiniStoreParts parts, UiMiniStoreIconsPanelFactory factory, UiMiniStoreIconsPanelAnimations animations) : Component
{
    private const int IconsInRow = MiniStoreParts.IconsInRow;
    private const float RowMargin = 30;
    private const float RowSpacing = 57.5f;
    private const float ResizeSeconds = 0.25f;

    // The margin at either side, as a share of the screen's width.
    private const float PercentageOffsetFromSidesNormal = 0.05f;
    private const float PercentageOffsetFromSidesNotch = 0.1f;
    private const float PercentageOffsetFromSidesNormalPortrait = 0.1f;
    private const float PercentageOffsetFromSidesNormalPortraitTablet = 0.25f;

    // The height of the icon area, as a share of the screen's.
    private const float BGSizeBasedOnScreenHeightPercentagePhone = 0.25f;
    private const float BGSizeBasedOnScreenHeightPercentageTablet = 0.2f;
    private const float BGSizeBasedOnScreenHeightPercentagePortrait = 0.25f;
    private const float BGSizeBasedOnScreenHeightPercentagePortraitTablet = 0.25f;

    private IIconsPanel? _panel;
    /// <summary>
    /// Becomes the number of columns in the plain landscape row.
    /// </summary>
    private int _currentAmountOfApps;

    private GridLayout Grid => parts.Grid;

    /// <summary>
    /// A safe area narrower than the screen counts as a notch and doubles the side margins. On a
    /// phone of 2000 by 1000 without one, the area is 1800 by 250.
    /// </summary>
    private Vector2 LandscapeArea => Area(
        Screen.SafeArea.Width < Screen.Width ? PercentageOffsetFromSidesNotch : PercentageOffsetFromSidesNormal,
        Native.IsTablet ? BGSizeBasedOnScreenHeightPercentageTablet : BGSizeBasedOnScreenHeightPercentagePhone);

    private Vector2 PortraitArea
    {
        get
        {
            // Half of the screen's width remains here. Other tablets take the path below, by their
            // aspect ratio.
            if (Native.IsTablet && Native.IsIos)
                return Area(PercentageOffsetFromSidesNormalPortraitTablet, BGSizeBasedOnScreenHeightPercentagePortraitTablet);

            var ratio = parts.ScreenSize.Y / parts.ScreenSize.X;
            // Picks the nearer of two ratios, so the border lies at 1.965. A screen of 1080 by
            // 1920 has about 1.78 and counts as short: its area is 864 wide and 0.3125 of the
            // height, which is 600.
            var isShortScreen = Math.Abs(1.77f - ratio) < Math.Abs(2.16f - ratio);
            var height = BGSizeBasedOnScreenHeightPercentagePortrait;
            return Area(PercentageOffsetFromSidesNormalPortrait, isShortScreen ? height * 1.25f : height);
        }
    }

    public void Initialize(int amountOfApps)
    {
        _currentAmountOfApps = amountOfApps;
        // The panel is looked up on this component's own object. Without one, nothing calls
        // AdaptOrientation.
        _panel = Object.Get<IIconsPanel>();
        _panel?.OnOpen += AdaptOrientation;
        parts.ExpandArrow.SetListener(ExpandLandscape);
        parts.ShrinkArrow.SetListener(ShrinkLandscape);
    }

    /// <summary>
    /// Mirrors the subscription in Initialize, and does nothing if that never ran.
    /// </summary>
    protected override void OnDestroy() => _panel?.OnOpen -= AdaptOrientation;

    private void AdaptOrientation()
    {
        ShowArrows(expand: false, shrink: false);
        // Scrolling needs more than nine icons, landscape and no expand method. The factory
        // chooses its container by the same conditions, so the two must change together.
        var scrolls = factory.Buttons.Count > IconsInRow && !parts.UseExpandMethod && parts.IsLandscape;
        (parts.Content.Active, parts.ContentLandscape.Active, parts.ContentPortrait.Active) = (!scrolls, scrolls, false);

        if (scrolls) AdaptToLandscapeScroll();
        else if (!parts.IsLandscape) AdaptToPortrait();
        else if (parts.UseExpandMethod) AdaptToLandscapeExpand();
        else AdaptToLandscape();
    }

    private void AdaptToPortrait()
    {
        var area = parts.Content.Size = PortraitArea;
        var (top, side) = (MathF.Truncate(0.05f * area.Y), MathF.Truncate(0.03f * area.X));
        // An area of 864 by 600 gives cells about 220 wide and 255 high. With 24 of padding at the
        // top and 30 between the rows, two rows end at 564 and fit.
        var cellHeight = 0.425f * area.Y;

        Grid.Columns = 3;
        Grid.CellSize = new Vector2(cellHeight * 82 / 95, cellHeight);
        Grid.Padding = new Padding(side, MathF.Truncate(0.8f * top), side, 0);
        // SpacingFor reads the content size, the padding and the cell size, so all three have to
        // be set before it.
        Grid.Spacing = new Vector2(SpacingFor(Grid.Columns), top);
        parts.TapToClose.Sized(area.X, 0.3f * area.Y);
        ChangeTextSizes(cellHeight);
    }

    private void AdaptToLandscape()
    {
        var area = parts.Content.Size = LandscapeArea;
        // One column for each app keeps them in one row. More than nine go to the scrolling
        // arrangement instead.
        Grid.Columns = _currentAmountOfApps;
        Grid.CellSize = new Vector2(0.75f * area.Y);
        Grid.Padding = Grid.Padding with { Top = MathF.Truncate(0.1f * area.Y), Bottom = 0 };
        Grid.Spacing = Grid.Spacing with { X = SpacingFor(Grid.Columns) };
        parts.TapToClose.Sized(area.X, 0.5f * area.Y);
        ChangeTextSizes(Grid.CellSize.Y);
    }

    private void AdaptToLandscapeExpand()
    {
        var area = parts.Content.Size = LandscapeArea;
        ShowArrows(expand: true, shrink: false);
        Grid.Columns = IconsInRow;
        Grid.CellSize = new Vector2(0.6f * area.Y);
        Grid.Padding = Grid.Padding with { Bottom = RowMargin };
        // The second row lies below the area until that is expanded.
        Grid.Spacing = new Vector2(SpacingFor(Grid.Columns), area.Y - RowMargin / 2 - Grid.CellSize.Y);
        parts.TapToClose.Sized(area.X, 0.5f * area.Y);
        ChangeTextSizes(Grid.CellSize.Y);
    }

    private void AdaptToLandscapeScroll()
    {
        var area = parts.ContentLandscape.Size = LandscapeArea;
        var cell = 0.6f * area.Y;
        // The row has no cell size of its own as the grid does, so each button is sized by itself.
        foreach (var button in factory.Buttons) button.Sized(cell);
        ChangeTextSizes(cell);
        parts.Row.Spacing = RowSpacing;
        parts.Row.Padding = parts.Row.Padding with { Top = RowMargin, Bottom = RowMargin };
        parts.TapToCloseLandscape.Sized(parts.Content.Size.X, 0.5f * parts.Content.Size.Y);
        // Returns the row to its start at each opening, after the sizes above have been applied.
        RunAfter(Wait.EndOfFrame, () => parts.Scroll.NormalizedPosition = 0);
    }

    private void ExpandLandscape()
    {
        ShowArrows(expand: false, shrink: true);
        // The area grows from one row's height to two, for example from 250 to 500, while icon 10
        // and those after it grow in.
        ResizeTo(rows: 2);
        animations.OpenButtonsFromXandAbove(IconsInRow + 1);
    }

    private void ShrinkLandscape()
    {
        ShowArrows(expand: true, shrink: false);
        // The second row is hidden first, so its icons do not hang below the shrinking card.
        animations.CloseButtonsFromXandAbove(IconsInRow + 1);
        ResizeTo(rows: 1);
    }

    /// <summary>
    /// Computes the target from the screen and not from the current size, so repeated expanding and
    /// shrinking does not add up.
    /// </summary>
    private void ResizeTo(int rows) => parts.Content.SizeTo(LandscapeArea * new Vector2(1, rows), ResizeSeconds, Ease.InOutCubic);

    /// <summary>
    /// The side share is taken off twice, left and right: 0.1 leaves 0.8 of the width.
    /// </summary>
    private Vector2 Area(float sides, float height) => parts.ScreenSize * new Vector2(1 - 2 * sides, height);

    /// <summary>
    /// Spreads the width left over by padding and cells across the gaps, one fewer than the
    /// columns. In 864 with 50 of padding and three cells of 220, each gap is 77. A single column
    /// has no gap, and the check avoids dividing by zero.
    /// </summary>
    private float SpacingFor(int columns) =>
        columns > 1 ? (parts.Content.Size.X - Grid.Padding.Horizontal - columns * Grid.CellSize.X) / (columns - 1) : 0;

    private void ShowArrows(bool expand, bool shrink) =>
        (parts.ExpandArrow.Object.Active, parts.ShrinkArrow.Object.Active) = (expand, shrink);

    private void ChangeTextSizes(float height)
    {
        foreach (var button in factory.Buttons) button.ChangeTextSize(height);
    }
}
