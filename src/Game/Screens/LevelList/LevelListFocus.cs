namespace Novaquill.Game.Screens.LevelList;

/// <summary>The one planet in the whole list whose levels are unfolded.</summary>
internal sealed class LevelListFocus
{
    public const int NoRows = -1;

    public GalaxySelectionBoxView? Galaxy { get; set; }

    public PlanetView? Planet { get; set; }

    /// <summary>The rows of levels that the focused box has room for.</summary>
    public int NumberOfRows { get; set; } = NoRows;
}
