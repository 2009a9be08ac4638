using Novaquill.Game.Gameplay.Pooling;

namespace Novaquill.Game.Screens.Payout;

/// <summary>The coin that one bonus word earns, on its way to the counter.</summary>
internal sealed class FinishedCoinAnimationView(Image image) : Component, IPoolable
{
    public void Park() => this.Scaled(1).Inactive();

    public void ToggleVisibility(bool visible) => image.Enabled = visible;
}
