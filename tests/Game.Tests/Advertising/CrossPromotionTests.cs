/*
 * Checks the promotion of other apps, from the remote record that picks and orders them to the
 * panels that show them. The first tests give the sorting and resource providers a remote
 * configuration and look at the entries that come out. The later ones register made-up apps
 * through Promote, build a layout on the stage and run frames until its sizes and animations can
 * be read. Promote has to come before the layout is built.
 */
using Novaquill.Game.Advertising.CrossPromotion;
using Novaquill.Game.Advertising.CrossPromotion.MiniStore;
using Novaquill.Game.Advertising.CrossPromotion.MoreGames;
using Novaquill.Game.Advertising.CrossPromotion.Providers;
using Novaquill.Game.Look;
using Novaquill.Game.Platform.Configuration;
using Novaquill.Game.Tests.Reporting;

namespace Novaquill.Game.Tests.Advertising;

public sealed class CrossPromotionTests : GameTest
{
    [Theory]
    [InlineData("""{"c":true,"a":true,"b":true,"x":true}""", "c b a")]
    [InlineData("""{"a":true,"b":false}""", "a")]
    [InlineData("{}", "b c a")]
    [InlineData("""{"a":"maybe"}""", "b c a")]
    public void The_remote_record_picks_the_apps_and_installed_ones_go_last(string record, string expected)
    {
        // App "a" counts as installed, so it moves behind the others even where the record names
        // it earlier: c, a, b becomes c, b, a.
        OpenPhone("""{"installedApps":["a"]}""");
        Add(new AppDeclinationManager { Android = new() { BundleId = "own" } });
        var sorter = new RemoteConfigSortingProvider(Remote($$"""{"cp_sorting_provider":{{record}}}"""));

        // The null, the entry without an id and the game's own bundle "own" are dropped. So is
        // "x", which the record names but no entry has. An empty or unreadable record leaves the
        // given order, with the installed app last.
        var sorted = sorter.Sort([App("a"), null, App("b"), App(""), App("own"), App("c")]);

        Assert.Equal(expected.Split(' '), sorted.Select(app => app.Id));
    }

    [Fact]
    public void A_remote_icon_name_cannot_leave_the_shipped_content()
    {
        var outside = Path.Combine(ProfilePath, "private");
        // A real picture is put at the outside path, so a missing icon shows that the path was
        // refused and not that there was nothing to load.
        File.Copy(ContentFolder.PathOf("art/coin.svg"), outside + ".svg");
        // The first name is a shipped picture, the second an absolute path and the third climbs
        // out of the art folder with a relative one.
        string[] names = ["coin", outside, Path.GetRelativePath(ContentFolder.PathOf("art"), outside)];
        var record = new { ResourcesPath = "art", Entries = names.Select(name => new { Id = name, IconName = name }) };

        var provider = new RemoteConfigResourceProvider(Remote(GraphJson.Serialize(new { CPv2 = record })));

        // The entries with refused names stay in the list and merely lack an icon.
        Assert.Equal([true, false, false], provider.Entries.Select(app => app.Icon is not null));
    }

    [Theory]
    [InlineData(1080, 1920, 7, 864, 600, 76.84f)]
    [InlineData(1080, 2340, 7, 864, 585, 85.09f)]
    [InlineData(1920, 1080, 4, 1728, 270, 306)]
    [InlineData(1920, 1080, 1, 1728, 270, 0)]
    public void The_mini_store_is_sized_to_the_screen(int width, int height, int apps, int areaX, int areaY, float spacing)
    {
        Promote(apps);
        var store = MiniStoreLayout.Build(Stage.Current, new Vector2(width, height), useExpandMethod: false);
        RunFrames(2);
        store.OpenPanel();

        var grid = Assert.Single(store.Object.FindAll<GridLayout>());
        // The width follows the screen's: 864 is 0.8 of 1080 in the upright cases, and 1728 is 0.9
        // of 1920 in the wide ones. A lone app has no neighbour, so its spacing is 0.
        Assert.Equal(areaX, grid.Object.Size.X, 0.01);
        Assert.Equal(areaY, grid.Object.Size.Y, 0.01);
        Assert.Equal(spacing, grid.Spacing.X, 0.01);
    }

    [Fact]
    public void A_panel_without_a_template_says_so_and_stays_empty()
    {
        var factory = new UiMoreGamesIconsPanelFactory(Stage.Current, template: null);
        // Asking for three buttons without a template logs a message and makes none, instead of
        // throwing.
        factory.Initialize(3);

        Assert.Empty(factory.Buttons);
        Assert.Contains(Logged, entry => entry.Message == "UiMoreGamesIconsPanelFactory: Invalid Template Object");
    }

    [Fact]
    public void The_strip_slides_from_its_last_icon_to_its_first_and_leads_to_the_mini_store()
    {
        Promote(7);
        var store = MiniStoreLayout.Build(Stage.Current);
        // The click type given here is what makes an icon open the mini store at the end of the
        // test.
        var strip = MoreGamesLayout.Build(Add(Canvases.Create(Depth.Home)).Object, ClickOperationType.MiniStore);
        RunFrames(2);
        var (icons, scroll) = (strip.Object.FindAll<UiMoreGamesAppIconButton>(), strip.Object.FindAll<ScrollView>()[0]);

        strip.OpenPanel();
        RunSeconds(0.6);
        // Shortly after opening, the last icon has begun to grow while the first still has no
        // size, and the view stands nearer the far end. Two seconds later it has come to rest at
        // 0, where the first icon is.
        Assert.True(icons[^1].Object.Scale.X > 0 && icons[0].Object.Scale.X == 0 && scroll.NormalizedPosition > 0.5f);
        RunSeconds(2);
        Assert.Equal(0, scroll.NormalizedPosition);

        icons[0].OnClick();
        Assert.True(store.IsOpened);
    }

    private static GameEntry App(string id) => new() { Id = id };

    private static RemoteConfigSystemFake Remote(string json)
    {
        var remote = new RemoteConfigSystemFake();
        remote.Initialize(json);
        return remote;
    }

    /// <summary>
    /// The as-is provider leaves the order alone, so the apps stay app1, app2 and so on.
    /// </summary>
    private static void Promote(int count) => CrossPromo.CreateInstance()
        .Initialize(new Listed([.. Enumerable.Range(1, count).Select(number => App($"app{number}"))]), new AsIsSortingProvider());

    private sealed record Listed(IEnumerable<GameEntry> Entries) : IResourceProvider;
}
