using Newtonsoft.Json;

namespace Novaquill.Game.Gameplay.PowerUps;

/// <summary>The counts of a <see cref="PowerUpInventory"/>.</summary>
internal sealed class Items
{
    /// <summary>The features that are introduced to the player. The names are part of stored keys.</summary>
    internal enum Item { RandomCellHint, SelectedCellHint, MeteorShower, BonusWord, Shuffle }

    [JsonProperty("randomCell")]
    public int RandomCell { get; set; }

    [JsonProperty("selectedCell")]
    public int SelectedCell { get; set; }

    [JsonProperty("meteorShower")]
    public int MeteorShower { get; set; }
}
