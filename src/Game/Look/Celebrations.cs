namespace Novaquill.Game.Look;

/// <summary>What a reward is dressed in: light behind it and a shower around it.</summary>
internal static class Celebrations
{
    private static readonly Color[] Festive =
        [Palette.Gold, Palette.Alert, Palette.Go, Palette.Primary.Lighter(0.25f), Color.White];

    private static readonly Color[] Golden = [Palette.Gold, Palette.Gold.Lighter(0.6f), Color.White];
    private static readonly Curve Twinkle = new((0, 0), (0.25f, 1), (1, 0));

    /// <summary>Leave them still: turning a picture this large costs more than the rest of the frame.</summary>
    public static Image Rays(float size, Color color) => Art.Picture("rays", size).Tinted(color);

    public static Image Glow(float size, Color color) => Art.Picture("glow", size).Tinted(color);

    /// <summary>A planet's small picture, so many units across, inside a ring.</summary>
    public static SceneObject RingedPlanet(Image planet, float size) =>
        new SceneObject("Globe").Sized(size * 1.75f, size * 1.25f).Holding(
            new Image(Art.Drawing("ring-back")).Stretched(),
            planet.Sized(size),
            new Image(Art.Drawing("ring-front")).Stretched());

    /// <summary>One throw of paper strips, which flutter down.</summary>
    public static ParticleEmitter Confetti(bool playsOnEnable = false) => new(new ParticleEffect
    {
        Burst = 90,
        Lifetime = (1.7f, 2.7f),
        Speed = (350, 1500),
        Spread = 230,
        Gravity = 640,
        Drag = 2.3f,
        Size = (20, 32),
        Spin = (-260, 260),
        Colors = Festive,
        Shape = ParticleShape.Strip,
    })
    { PlaysOnEnable = playsOnEnable };

    /// <summary>One burst a play. Earlier bursts stay where they went off when the emitter moves on.</summary>
    public static ParticleEmitter Fireworks() => new(new ParticleEffect
    {
        Burst = 70,
        Limit = 210,
        Lifetime = (0.8f, 1.3f),
        Speed = (520, 820),
        Gravity = 260,
        Drag = 3,
        Size = (11, 19),
        SizeOverLife = new Curve((0.4f, 1), (1, 0.3f)),
        Colors = Festive,
        StaysBehind = true,
    });

    /// <summary>Golden sparkles that fly about so far from the middle.</summary>
    public static ParticleEmitter Sparkles(float reach, int count = 18) => new(new ParticleEffect
    {
        Burst = count,
        Lifetime = (0.6f, 1),
        Speed = (reach * 1.6f, reach * 3.4f),
        Drag = 3,
        Size = (30, 64),
        SizeOverLife = Twinkle,
        Colors = Golden,
        Sprite = Art.Drawing("sparkle"),
    });

    /// <summary>Golden sparkles that drift up for as long as the emitter is active.</summary>
    public static ParticleEmitter Shine() => new(new ParticleEffect
    {
        Rate = 14,
        Lifetime = (0.9f, 1.5f),
        Speed = (120, 320),
        Spread = 70,
        Size = (26, 56),
        SizeOverLife = Twinkle,
        Colors = Golden,
        Sprite = Art.Drawing("sparkle"),
    })
    { PlaysOnEnable = true };
}
