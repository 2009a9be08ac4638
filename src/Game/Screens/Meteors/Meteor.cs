/*
 * Returns a meteor to unit scale and switches it off for the pool; its picture can also be hidden
 * separately.
 */
using Novaquill.Game.Gameplay.Pooling;

namespace Novaquill.Game.Screens.Meteors;

/// <summary>One falling meteor.</summary>
internal sealed class Meteor(Image image) : Component, IPoolable
{
    public void Park() => this.Scaled(1).Inactive();

    public void ToggleVisibility(bool isVisible) => image.Enabled = isVisible;
}
