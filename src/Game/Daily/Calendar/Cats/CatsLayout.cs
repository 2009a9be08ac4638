using Novaquill.Game.Daily.Calendar.Gifts;
using Novaquill.Game.Daily.Calendar.Model;
using Novaquill.Game.Scenes;

namespace Novaquill.Game.Daily.Calendar.Cats;

/// <summary>The band over the month, and what the screen drives on it.</summary>
internal sealed record CatsBand(SceneObject Band, Label Count, ChallengeCatController Controller, GiftBoxCalendar[] Boxes);

/// <summary>Lays out the month's cats with their bar and gift boxes, and the top bar's cat counter.</summary>
internal static class CatsLayout
{
    public const float HeadSize = 80;

    private const float BarWidth = 730;
    private const float HeadX = -42;

    private static readonly ParticleEffect Hearts = new()
    {
        Burst = 7,
        Lifetime = (0.5f, 0.8f),
        Speed = (220, 420),
        Drag = 3,
        Size = (26, 44),
        Colors = [Palette.Alert, Palette.Alert.Lighter(0.4f)],
        Sprite = Icons.Heart,
    };

    public static CatsBand Build(SceneObject root, SceneObject topBarPlace, GameAssets assets)
    {
        var count = Texts.Strong(size: 54).Pinned(Anchor.Left, 84, -88);
        var arrival = new ParticleEmitter(Hearts);
        var cat = Art.Picture("cat-head", 156).Pinned(Anchor.Left, 84, 24).Holding(arrival);
        var bar = new ProgressBar(Palette.Gold, BarWidth, 54).At(Anchor.Left, 186, -24);

        // Below the top bar and to the right of the cat, so that each head swings out over the gifts on its way down.
        var (pathLeft, pathRight) = (new SceneObject("CatPathLeft").Pinned(Anchor.Left, 120, 90),
            new SceneObject("CatPathRight").Pinned(Anchor.Left, 400, 90));
        var band = new SceneObject("MonthCats").Sized(970, 250).Holding(bar, cat, count, pathLeft, pathRight);

        var (counted, hearts) = (Texts.Strong(size: 50).Pinned(Anchor.Center, 46), new ParticleEmitter(Hearts));
        var counter = Cards.Glass(Shape.Round).Named("CatCount").Sized(200, 100).Inactive()
            .Holding(Art.Picture("cat-head", HeadSize).Pinned(Anchor.Center, HeadX), counted);
        var heads = new SceneObject("CatHeads").Pinned(Anchor.Center, HeadX);
        topBarPlace.Holding(counter, heads, hearts);

        // Outside the top bar's middle, which is still switched off when a puzzle announces its saved cats.
        var view = root.Add(new CatGameplayTopHudView(counter.Object, counted, hearts, assets.Channels.CatsFound));
        var controller = band.Attach(new ChallengeCatController(bar, view, heads)
        {
            CatHeadTarget = cat.Object,
            CatHeadsMasterParent = topBarPlace,
            CatHeadMiddleTransformHelperLeft = pathLeft,
            CatHeadMiddleTransformHelperRight = pathRight,
            HeartsParticles = hearts,
            HeartExplosion = arrival,
        });
        var boxes = Enumerable.Range(0, CalendarRewardConfiguration.StopCount).Select(id => GiftBox(id, bar, assets));
        return new CatsBand(band, count, controller, [.. boxes]);
    }

    private static GiftBoxCalendar GiftBox(int id, ProgressBar bar, GameAssets assets)
    {
        var x = BarWidth * (id + 1) / CalendarRewardConfiguration.StopCount;
        var tick = Tags.Done(46).Pinned(Anchor.BottomRight, -14, 22);
        var picture = new Image().Named($"Gift{id}").Sized(112).Pinned(Anchor.Left, x, 88).Holding(tick);
        var target = Texts.Caption().Pinned(Anchor.Left, x, -62);
        bar.Holding(picture, target);
        if (x < BarWidth) bar.Add(new Shape(Color.White.WithAlpha(0.5f), Shape.Round).Sized(4, 30).Pinned(Anchor.Left, x));

        return new GiftBoxCalendar(id, picture, target, tick.Object, assets.Calendar);
    }
}
