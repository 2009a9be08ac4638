/*
 * Builds the level list once, and supplies the factories that fill it later. Build lays out the
 * scroll area, heading and panel, and gives Box to the list's resolver and Level to the button
 * pool, so galaxies appear on the first opening and level buttons when a planet first unfolds. Box
 * calls Planet for each planet of its galaxy. One pool and one focus object are shared by all the
 * boxes, which is how unfolding a planet in one box folds up another.
 */
using Novaquill.Game.Core.Localization;
using Novaquill.Game.Core.Notches;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Scenes;
using Novaquill.Game.Screens.Fitting;
using Novaquill.Game.Screens.Helpers;
using Novaquill.Game.Screens.Panels;

namespace Novaquill.Game.Screens.LevelList;

/// <summary>Lays out the level list, and the boxes, planets and level buttons that fill it.</summary>
internal static class LevelListLayout
{
    private const float BoxWidth = Screen.Width - 2 * Sizes.Margin;
    private const float BoxPadding = 48;
    /// <summary>
    /// The heading and the planet row take 132 + 188 = 320 of a folded box's 400 units; the
    /// planets' names hang into the 80 that remain.
    /// </summary>
    private const float HeadingHeight = 132;
    private const float PlanetSlot = 188;
    /// <summary>
    /// Leaves room in the slot for the tapped planet, which grows by 1.1 to about 180 of the 188
    /// units.
    /// </summary>
    private const float PlanetSize = 164;

    // On a tablet's taller screen the galaxies stand further apart.
    private const float TabletBoxSpacing = 56;

    public static void Build(SceneObject parent, GameAssets assets, Button opener)
    {
        var boxes = new VerticalLayout { Spacing = Sizes.Margin, Padding = new Padding(Sizes.Margin) };
        var scroll = new ScrollView(boxes) { ScrollbarColor = Palette.Starlight }.Named("Galaxies")
            .Stretched(0, Sizes.TopBar, 0, 0).With(new FooterClearance(boxes), new ChangeTabletLayoutSpacingVertical(
                boxes, Sizes.Margin, TabletBoxSpacing, TabletBoxSpacing));
        var close = Buttons.Round("Close", Icons.Close, 100).At(Anchor.Right, -Sizes.Margin);

        // The heading keeps out of the notch, but its band reaches up behind it to the screen's edge.
        var band = new Shape(Palette.Night) { Shadow = Palette.Lift }.Named("Band").Stretched().Pivoted(Anchor.Bottom)
            .With(new NotchHeight(DeviceNotchUtility.TopNotchHeight));
        var heading = new SceneObject("Heading").Across(Anchor.Top, Sizes.TopBar)
            .Holding(band, Texts.Strong("Levels".L(), Sizes.Heading), close);

        var pool = new MainMenuLevelsPoolController(Level);
        var focus = new LevelListFocus();
        // The boxes are made by this callback on the first ShowProgress, after the level groups
        // are updated, so Box reads their current ranges.
        var list = scroll.Attach(
            new LevelSelectLayoutResolver(scroll, assets.LevelsDatabase, galaxy => Box(galaxy, scroll, pool, focus)));

        // The heading comes after the scroll area so that its band covers the galaxies sliding up
        // beneath it.
        var safeArea = Stacks.Layer("SafeArea", scroll, heading);
        // The pool needs a place in the scene because parked level buttons become its children.
        var container = Stacks.Layer("LevelList", Art.Sky("home"), safeArea, pool);
        var panel = parent.Add(Canvases.Create(Depth.LevelList)).Holding(container).With(new SafeAreaRectResizer(safeArea))
            .Attach(new LevelListPanel(container, list, assets.Channels.GoToGame)
            {
                OpenAnimation = BasePanel.AnimationType.SlideUp,
                OpenEase = Ease.OutCubic,
                LocalMove = true,
                DisableParentCanvas = true,
                DisableContainerClose = false,
                StartDisabled = true,
            });

        opener.Bind(panel.Open);
        // The back key goes through the close button, so both leave by ReturnHome, which also
        // brings the top bar back.
        close.With(new BackKeyShortcut(close)).Bind(panel.ReturnHome);
    }

    private static GalaxySelectionBoxView Box(
        LevelsGroupSO galaxy, ScrollView scroll, MainMenuLevelsPoolController pool, LevelListFocus focus)
    {
        // Level indexes count from zero, so a galaxy from index 0 to 11 reads "Levels 1-12". The
        // galaxy must have at least one planet, or the indexing throws.
        var range = $"Levels {galaxy.Subgroups[0].StartingLevel + 1}-{galaxy.Subgroups[^1].FinalLevel + 1}";
        var heading = new SceneObject("Heading").Across(Anchor.Top, HeadingHeight, margin: BoxPadding).Holding(
            Texts.Strong(galaxy.GroupName, 54).Aligned(Anchor.Left).Stretched(),
            Texts.Caption(range).Tinted(Palette.Starlight).Aligned(Anchor.Right).Stretched());

        // Made into an array at once, because the row, the box and the loop below must share the
        // same views; a lazy query would build new planets each time it was read.
        PlanetView[] planets = [.. galaxy.Subgroups.Select(planet => Planet(planet, focus))];
        var row = Stacks.Row(0, planets).Across(Anchor.Top, PlanetSlot, y: -HeadingHeight);

        // The planets never change places, so the row is arranged once and costs nothing while the list scrolls.
        row.Attach(new LazyDisableLayoutGroup());
        // The grid starts at the lower edge of a folded box. The box takes its unfolded height
        // from these sizes: three rows need 3 * (116 + 24) - 24 = 396, so it grows to 396 + 400 +
        // 48 = 844.
        var levels = new GridLayout
        {
            Columns = GalaxySelectionBoxView.NumberOfStopsPerRow,
            CellSize = new Vector2(210, 116),
            Spacing = new Vector2(24),
        }.Named("Stops").Across(Anchor.Top, 0, y: -GalaxySelectionBoxView.TargetHeightIfSquashed);

        // The mask hides level buttons that reach past the box while it is still growing or
        // folding.
        var contents = Stacks.Layer("Contents", heading, row, levels).With(new Mask());
        var box = Cards.Glass().Named(galaxy.GroupName).Pivoted(Anchor.Top)
            .Sized(BoxWidth, GalaxySelectionBoxView.TargetHeightIfSquashed).Holding(contents)
            .Attach(new GalaxySelectionBoxView(galaxy, pool, focus)
            {
                Contents = contents,
                Planets = planets,
                LevelsGrid = levels,
                GalaxiesScroll = scroll,
            });

        // Bound last, since each planet's tap needs the finished box, which itself needs the
        // planets.
        foreach (var planet in planets) planet.Attach(new Button()).Bind(() => planet.SetActionForButton(box));
        return box;
    }

    private static PlanetView Planet(LevelsSubgroupSO planet, LevelListFocus focus)
    {
        var picture = Art.Picture(planet.Theme.Planet, PlanetSize);
        var name = Texts.Caption(planet.SubgroupName).Tinted(Palette.Starlight).Shrinking().Sized(PlanetSlot - 12, 48);
        var finished = Tags.Done(52).Pinned(Anchor.BottomRight, -30, 30);
        var current = Art.Picture("rocket", 92).Pinned(Anchor.TopRight, -24, -24);
        var body = new SceneObject("Body").Sized(PlanetSize).Holding(picture, finished, current);

        var view = new PlanetView(planet, focus, body)
        {
            PlanetImage = picture,
            NameText = name,
            FinishedMark = finished,
            CurrentMark = current,
        };
        // The name stays outside the body, so it keeps its place and size when the planet steps
        // forward or back.
        return view.Named("Planet").Sized(PlanetSlot).Holding(body, name.Pinned(Anchor.Bottom, 0, -26));
    }

    private static LevelView Level()
    {
        var tile = new Shape(Palette.Primary, 32) { OutlineColor = Color.White }.Named("Level");
        var (number, tick) = (Texts.Strong(size: 50), Tags.Done(44).Pinned(Anchor.TopRight, -14, -14));
        return tile.Holding(number, tick).Attach(new LevelView(tile.Attach(new Button()), tile, number, tick));
    }
}
