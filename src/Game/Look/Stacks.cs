using Novaquill.Game.Core.Notches;

namespace Novaquill.Game.Look;

/// <summary>Invisible holders.</summary>
internal static class Stacks
{
    /// <summary>Fills its parent and holds its children where they placed themselves.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<ISceneNode> children) =>
        new SceneObject(name).Stretched().Holding(children);

    /// <summary>A layer that keeps a full screen's own rows out of the notches, as the top bar is kept.</summary>
    public static SceneObject SafeArea(params ReadOnlySpan<ISceneNode> children) =>
        Layer("SafeArea", children).With(new SafeAreaUIHandler());

    /// <summary>Side by side, centred.</summary>
    public static SceneObject Row(float spacing, params ReadOnlySpan<ISceneNode> children) =>
        new HorizontalLayout { Spacing = spacing, Alignment = Anchor.Center }.Named("Row").Holding(children).Object;

    /// <summary>One below the other, from the top.</summary>
    public static SceneObject Column(float spacing, params ReadOnlySpan<ISceneNode> children) =>
        new VerticalLayout { Spacing = spacing, Alignment = Anchor.Top }.Named("Column").Holding(children).Object;
}
