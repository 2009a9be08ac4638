using Novaquill.Game.Gameplay.Channels;

namespace Novaquill.Game.Gameplay.PowerUps.Bar;

/// <summary>Writes a power-up's price as a bare number.</summary>
internal sealed class SetPriceText(PowerUpTypeSO powerType, Label textField) : Component
{
    protected override void OnStart() => textField.Text = $"{powerType.PowerUpCost}";
}

/// <summary>Writes a power-up's price with a coin before it: the tag on its button.</summary>
internal sealed class PowerupPriceTagView(IntVariable price, Label text) : Component
{
    protected override void OnStart() => text.Text = $"<sprite index=0>{price.Value}";
}
