namespace Novaquill.Game.Daily.Chest;

/// <summary>The chest's layers and the two clips that move them.</summary>
internal static class ChestRig
{
    public const string IdleAnimationName = "idle";
    public const string OpenAnimationName = "open";
    public const string StartCoinsEventName = "coinsstart";

    /// <summary>When, in the opening, the lid is out of the way.</summary>
    public const float LidClearsAt = 0.3f;

    private const float ViewBox = 400;

    /// <summary>
    /// The clips, and the parts that would draw over what rises out of the chest: none, for that is drawn above the whole rig,
    /// and both lids move in every opening, a replayed one too.
    /// </summary>
    public static (ClipPlayer Player, Image[] TopParts) Build(float size)
    {
        var openLid = Layer("chest-lid-open", size, hinge: 214).Named("OpenLid");
        var lid = Layer("chest-lid", size, hinge: 230).Named("Lid");
        var light = Celebrations.Glow(size * 0.9f, Palette.Gold.Lighter(0.45f)).Pinned(Anchor.Center, 0, size * 0.04f);
        var body = Hinged(new SceneObject("Body"), size, hinge: 372).Holding(openLid, light, Layer("chest-base", size, 372), lid);

        // A hop and a rattle, then a rest, as if something inside wanted out.
        var idle = new Clip(IdleAnimationName, 2) { Loops = true }
            .Track(Height(lid), (0, 1))
            .Track(Height(openLid), (0, 0))
            .Fade(light, (0, 0))
            .Track(Squash(body), (0.5f, 0), (0.62f, 0.07f), (0.74f, -0.05f), (1.1f, 0.03f), (1.25f, 0))
            .Rotate(body, (0.66f, 0), (0.76f, 4), (0.88f, -4), (1, 2), (1.1f, 0));

        var open = new Clip(OpenAnimationName, 0.8f)
            .Track(Height(lid), (0.18f, 1), (LidClearsAt, 0, Ease.InQuad))
            .Track(Height(openLid), (LidClearsAt - 0.02f, 0), (0.56f, 1, Ease.OutBack))
            .Fade(light, (0.22f, 0), (0.4f, 1), (0.8f, 0.75f))
            .Track(Squash(body), (0, 0), (0.16f, 0.14f), (0.34f, -0.1f), (0.54f, 0.04f), (0.72f, 0))
            .Rotate(body, (0, 0))
            .Event(LidClearsAt, StartCoinsEventName);

        var player = new ClipPlayer(idle, open).Named("Rig").Sized(size).Holding(body);
        player.Rewind(IdleAnimationName);
        return (player, []);
    }

    private static Image Layer(string name, float size, float hinge) => Hinged(Art.Picture(name, size), size, hinge);

    /// <param name="hinge">The line about which it scales, in the drawing's units from the top.</param>
    private static T Hinged<T>(T node, float size, float hinge) where T : ISceneNode
    {
        var pivot = Anchor.Top - new Vector2(0, hinge / ViewBox);
        return node.Sized(size).At(pivot);
    }

    private static Action<float> Height(Image layer) => share => layer.Object.Scale = new Vector2(1, share);

    private static Action<float> Squash(SceneObject body) => amount => body.Scale = new Vector2(1 + amount, 1 - amount);
}
