/*
 * Builds two light layers, a warm one for a streak of 2 and a hot one for 3, and a burst of
 * sparkles, and hands them to a StreakController attached to their common layer. The lights start
 * inactive, and the controller shows them by activating their layers.
 */
using Novaquill.Game.Gameplay.Wheel;
using Novaquill.Game.Screens.Play;

namespace Novaquill.Game.Screens.Praise;

/// <summary>Builds a streak's lights behind the wheel: a halo that stays, and sparkles that drift outwards.</summary>
internal static class StreakLayout
{
    private const float Radius = WheelLayout.Diameter / 2;

    // The sparkles die down, so that the screen is still while the player thinks.
    private const float SparkleSeconds = 3;

    public static void Build(GameplayScreen play, FeedbackPopup praise)
    {
        var warm = Light("Streak2", Palette.Starlight, haloWidth: 8, sparklesPerSecond: 12);
        var hot = Light("Streak3", Palette.Gold, haloWidth: 12, sparklesPerSecond: 26);
        var burst = Celebrations.Sparkles(Radius * 1.9f, count: 60);

        var lights = play.Wheel.Add(Stacks.Layer("Streak", warm, hot, burst));
        // First among the wheel's children, so the lights are drawn behind the rest of it.
        lights.SiblingIndex = 0;
        lights.Attach(new StreakController(warm, hot, burst, praise));
    }

    private static SceneObject Light(string name, Color color, float haloWidth, float sparklesPerSecond)
    {
        // Plays on enable, so each activation of the layer starts the 3 seconds of sparkles anew
        // without a call from the controller.
        var sparkles = new ParticleEmitter(new ParticleEffect
        {
            Rate = sparklesPerSecond,
            Duration = SparkleSeconds,
            Lifetime = (1.3f, 1.7f),
            Speed = (Radius * 2.5f, Radius * 3),
            Drag = 2,
            Size = (24, 48),
            Colors = [color, Color.White],
            Sprite = Art.Drawing("sparkle"),
        })
        { PlaysOnEnable = true };

        // The faint halo is twice as wide as the solid one and lies behind it, which gives a soft
        // glow: a width of 8 gets a 16 wide halo at a quarter of the opacity.
        return Stacks.Layer(name, Halo(color.WithAlpha(0.25f), 2 * haloWidth), Halo(color, haloWidth), sparkles).Inactive();
    }

    /// <summary>
    /// The fill is transparent, so only the outline shows. The negative margin pushes the ring
    /// outwards: a width of 8 gives -7.
    /// </summary>
    private static Shape Halo(Color color, float width) =>
        new Shape(Color.White.WithAlpha(0), Shape.Round) { OutlineColor = color, OutlineWidth = width }.Stretched(1 - width);
}
