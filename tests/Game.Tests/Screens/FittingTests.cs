/*
 * Checks the components that adapt a layout to the device: tablet variants chosen by screen width,
 * art scaled into the room a safe area leaves, and layout groups that switch themselves off after
 * arranging. The device tests set the density through OpenPhone before they build anything, then
 * run a frame so that the components can act, and read the results from the scene objects.
 */
using Novaquill.Game.Screens.Fitting;
using Novaquill.Game.Windows.Settings.Library;

namespace Novaquill.Game.Tests.Screens;

public sealed class FittingTests : GameTest
{
    private static readonly Padding Phone = new(10);
    private static readonly Padding Tablet = new(40);

    /// <summary>
    /// The width in dp is the 1080 pixels of the screen divided by the density. Density 1.8 gives
    /// exactly 600, which still counts as a phone, while 1.79 gives about 603 and counts as a
    /// tablet.
    /// </summary>
    [Theory]
    [InlineData("2", false)]
    [InlineData("1.8", false)]
    [InlineData("1.79", true)]
    [InlineData("1.5", true)]
    public void A_device_wider_than_600_dp_gets_every_adapters_tablet_value(string density, bool isTablet)
    {
        OpenPhone($$"""{"density":{{density}}}""");
        var (padded, fallback) = (new VerticalLayout(), new VerticalLayout());
        var column = new VerticalLayout();
        var shifted = new SceneObject("Shifted").At(Anchor.Center, 5, 5);
        var (scaled, unscaled) = (new SceneObject("Scaled"), new SceneObject("Unscaled"));
        // The insets run left, top, right, bottom. Only the sides are replaced, so the expected
        // offsets keep 4 at the bottom and 2 at the top while left and right become 10.
        var stretched = new SceneObject("Stretched").Stretched(1, 2, 3, 4);
        var (forTablets, forPhones) = (new SceneObject("ForTablets"), new SceneObject("ForPhones"));
        var canvas = new Canvas();
        // No assertion expects the padding of 99, so an adapter that picked it would fail.
        Add(new SceneObject("Screen").Holding(
            padded.With(new ChangeLayoutBasedOnTablet(padded, Phone, Tablet, tabletIos: new Padding(99))),
            fallback.With(new ChangeLayoutBasedOnTabletIos(fallback, Phone, Tablet)),
            column.With(new ChangeTabletLayoutSpacingVertical(column, 1, 2, 3)),
            shifted.With(new ChangePositionBasedOnTablet(new Vector2(0, 60))),
            scaled.With(new ChangeScaleBasedOnTablet(0.8f, 0.5f)),
            unscaled.With(new ChangeScaleBasedOnTablet(0, 0)),
            stretched.With(new ChangeStretchBasedOnTablet(Phone, Tablet, new Padding(99))),
            forTablets.With(new ToggleBasedOnTablet(activeOnTablet: true)),
            forPhones.With(new ToggleBasedOnTablet(activeOnTablet: false)),
            canvas.With(new GameCanvasMatchWidthOrHeight(canvas, phoneMatch: 0.25f, tabletMatch: 0.75f))));
        RunFrames();

        Assert.Equal(isTablet ? Tablet : Phone, padded.Padding);
        Assert.Equal(isTablet ? Tablet : Phone, fallback.Padding);
        Assert.Equal(isTablet ? 2 : 1, column.Spacing);
        Assert.Equal(new Vector2(5, isTablet ? 65 : 5), shifted.AnchoredPosition);
        Assert.Equal(new Vector2(isTablet ? 0.8f : 1), scaled.Scale);
        // A scale of zero counts as not set: the object keeps its scale of one on either device
        // instead of vanishing.
        Assert.Equal(Vector2.One, unscaled.Scale);
        Assert.Equal((isTablet, !isTablet), (forTablets.Active, forPhones.Active));
        Assert.Equal(isTablet ? 0.75f : 0.25f, canvas.Match);

        // The wide tablet's insets want a screen wider than this one, so every device keeps the phone's sides.
        Assert.Equal((new Vector2(10, 4), new Vector2(-10, -2)), (stretched.OffsetMin, stretched.OffsetMax));
    }

    /// <summary>
    /// With insets of 120 and 60 the area is 1740 high and the room 1740 - 400 - 800 = 540, so the
    /// art scales by 540 / 720 = 0.75 and the planet shrinks from 100 to 75. Its centre was 60
    /// above the room's middle (1220 against 1160) and is now 45 above the new middle of 1130,
    /// hence 1175.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1220, 100)]
    [InlineData(120, 60, 1175, 75)]
    public void Art_for_the_whole_screen_shrinks_into_the_room_that_a_safe_area_leaves_it(
        int top, int bottom, float y, float size)
    {
        // The room runs from 400 below the area's top to 800 above its bottom: 720 high on the whole screen.
        var planet = new SceneObject("Planet").Sized(100).Pinned(Anchor.Top, 0, -700);
        var art = new SceneObject("Art").Stretched().Holding(planet).With(new FitIntoRoom(400, () => 800));
        Add(new Canvas().Holding(new SceneObject("SafeArea").Stretched(0, top, 0, bottom).Holding(art)));
        RunFrames();

        var place = planet.ScreenRect;
        Assert.Equal((540, y, size), (MathF.Round(place.Center.X), MathF.Round(place.Center.Y), MathF.Round(place.Height)));
    }

    [Theory]
    [InlineData("2", false)]
    [InlineData("1.5", true)]
    public void A_tablet_shrinks_the_consent_blocks_and_lifts_the_opt_out_one(string density, bool isTablet)
    {
        OpenPhone($$"""{"density":{{density}}}""");
        var (optOut, optIn) = (new SceneObject("OptOut").Stretched(), new SceneObject("OptIn").Stretched());
        Add(new SceneObject("Consent").Sized(1080, 1920).Holding(optOut, optIn).With(new ConsentScreenArranger(optOut, optIn)));
        RunFrames();

        var lift = isTablet ? 60 : 0;
        // Both offsets rise by the same 60, which moves the block up without changing its size.
        Assert.Equal((new Vector2(0, lift), new Vector2(0, lift)), (optOut.OffsetMin, optOut.OffsetMax));
        Assert.Equal((new Vector2(isTablet ? 0.7f : 1), new Vector2(isTablet ? 0.6f : 1)), (optOut.Scale, optIn.Scale));
    }

    [Fact]
    public void A_lazy_layout_arranges_its_children_once_and_then_only_runs_the_action()
    {
        var (first, second) = (new SceneObject("First").Sized(100), new SceneObject("Second").Sized(100));
        var layout = new VerticalLayout { Spacing = 10 };
        var lazy = Add(layout.Holding(first, second)).Object.Attach(new LazyDisableLayoutGroup());
        List<string> done = [];
        // Asked before the layout has run, the action waits; by the time it is called, HasRunOnce
        // is already true.
        lazy.RefreshLayout(() => done.Add($"after the layout: {lazy.HasRunOnce}"));
        Assert.False(lazy.HasRunOnce);

        RunFrames(2);
        Assert.Equal((false, true), (layout.Enabled, lazy.HasRunOnce));
        Assert.Equal(["after the layout: True"], done);
        Assert.Equal(110, first.AnchoredPosition.Y - second.AnchoredPosition.Y, 0.01);

        // Moving the second child by hand is the probe: if re-enabling the component arranged the
        // column again, the child would not stay at zero.
        second.AnchoredPosition = Vector2.Zero;
        lazy.Enabled = false;
        lazy.Enabled = true;
        lazy.RefreshLayout(() => done.Add("at once"));
        Assert.Equal("at once", done[^1]);

        RunFrames(2);
        Assert.Equal((false, Vector2.Zero), (layout.Enabled, second.AnchoredPosition));
    }

    [Fact]
    public void A_lazy_layout_can_wait_for_a_request()
    {
        var layout = new VerticalLayout();
        // With DisableOnStart false, three frames pass and nothing happens; RefreshLayout, here
        // without an action, then sets off the one run.
        var lazy = new LazyDisableLayoutGroup { DisableOnStart = false };
        Add(layout.Holding(new SceneObject("Row").Sized(10))).Object.Attach(lazy);
        RunFrames(3);
        Assert.Equal((true, false), (layout.Enabled, lazy.HasRunOnce));

        lazy.RefreshLayout();
        RunFrames(2);
        Assert.Equal((false, true), (layout.Enabled, lazy.HasRunOnce));
    }
}
