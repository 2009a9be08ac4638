namespace Novaquill.Game.Screens.Fitting;

/// <summary>Centres in the top bar's height the items that are anchored to its lower edge.</summary>
internal sealed class GameplayTopBarLayoutResolver(SceneObject bar, params SceneObject[] items) : Component
{
    public void Resolve() => LayoutUtils.PlaceRectsInMiddleOfRect(bar, items);
}
