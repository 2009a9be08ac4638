/*
 * Checks that a RenderTextureCameraController built over a scene sorts its particles and its blur
 * into separate lists, and that ToggleAllObjects switches the objects it is handed.
 */
using Novaquill.Game.Look;
using Novaquill.Game.Screens.Decorations;

namespace Novaquill.Game.Tests.Screens;

public sealed class DecorationTests : GameTest
{
    [Fact]
    public void The_scenes_particles_and_frosted_glass_are_switched_off_and_on_a_set_at_a_time()
    {
        var sparkles = Celebrations.Sparkles(reach: 100, count: 4);
        // The glass starts inactive, so the controller has to find objects that are switched off,
        // and the last assertion proves that the toggle turned it on.
        var glass = new Blur().Stretched().Inactive();
        var stars = new SceneObject("Stars").Holding(sparkles);
        var root = Add(new SceneObject("Scene").Holding(stars, glass, new Shape(Palette.Ink)));
        var controller = root.Add(RenderTextureCameraController.Over(root));

        Assert.Equal([sparkles.Object], controller.ParticleObjects);
        Assert.Equal([glass.Object], controller.TextureObjects);

        RenderTextureCameraController.ToggleAllObjects(controller.ParticleObjects, active: false);
        Assert.False(sparkles.Object.Active);

        RenderTextureCameraController.ToggleAllObjects([.. controller.ParticleObjects, .. controller.TextureObjects], true);
        Assert.True(sparkles.Object.Active && glass.Object.Active);
    }
}
