using Novaquill.Game.Gameplay.Pooling;
using Novaquill.Game.Screens.Decorations;
using Novaquill.Game.Screens.Play;

namespace Novaquill.Game.Screens.Meteors;

/// <summary>Lays the meteors and their flash over the gameplay screen.</summary>
internal static class MeteorShowerLayout
{
    private const int PooledMeteors = 15;

    public static MeteorShower Build(GameplayScreen play)
    {
        var meteors = Stacks.Layer("Meteors");
        var flare = new Shape(Color.White.WithAlpha(0)).Named("Flare").Stretched();
        var pool = new Pool<Meteor>(NewMeteor, PooledMeteors, meteors);
        return play.Canvas.Add(new MeteorShower(pool, flare, [play.Board.Object, play.Wheel.Object]))
            .Stretched().Holding(meteors, flare);
    }

    private static Meteor NewMeteor()
    {
        // It crosses the screen in a few frames; the trail is what the eye follows.
        var trail = new Trail(width: 54, seconds: 0.22f).Tinted(Palette.Gold);
        var rock = Art.Picture("meteor", 300).Pivoted(new Vector2(0.33f));
        return new Meteor(rock).Holding(trail.With(new UpdateTrailRenderer(trail)), rock);
    }
}
