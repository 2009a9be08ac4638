namespace Novaquill.Engine.Scenes;

/// <summary>An object, or a component standing for its object, so that either can be placed, nested and animated.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }

    /// <summary>False once destroyed.</summary>
    bool IsAlive { get; }
}

/// <summary>Content that knows how much room it would like in a layout.</summary>
public interface IMeasured
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
