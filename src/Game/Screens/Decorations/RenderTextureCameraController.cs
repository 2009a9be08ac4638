using Novaquill.Game.Core.Singletons;

namespace Novaquill.Game.Screens.Decorations;

/// <summary>
/// Holds the scene's particle effects and its frosted glass, which draws from a copy of the screen, so that either set can be
/// switched off at once: the two costliest things to draw.
/// </summary>
internal sealed class RenderTextureCameraController : SceneSingleton<RenderTextureCameraController>
{
    public required IReadOnlyList<SceneObject> ParticleObjects { get; init; }

    public required IReadOnlyList<SceneObject> TextureObjects { get; init; }

    /// <summary>Gathers them from a scene once it has been laid out, the inactive ones too.</summary>
    public static RenderTextureCameraController Over(SceneObject root) => new()
    {
        ParticleObjects = ObjectsWith<ParticleEmitter>(root),
        TextureObjects = ObjectsWith<Blur>(root),
    };

    public static void ToggleAllObjects(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var node in objects) node.Active = active;
    }

    private static SceneObject[] ObjectsWith<T>(SceneObject root) where T : Component =>
        [.. root.FindAll<T>(includeInactive: true).Select(component => component.Object).Distinct()];
}
