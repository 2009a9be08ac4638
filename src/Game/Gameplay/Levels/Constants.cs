namespace Novaquill.Game.Gameplay.Levels;

/// <summary>Values on which stored progress depends.</summary>
internal static class Constants
{
    public const int DailyPuzzlesStartYear = 2022;

    /// <summary>The version of the save format, not of the application.</summary>
    public const string GameVersion = "1.0.1";

    public static readonly Vector2Int NonExistentPositionOnBoard = new(-1, -1);

    /// <summary>The number of levels on each planet of the main path, in order.</summary>
    public static readonly IReadOnlyList<int> SubgroupsDistribution =
    [
        4, .. Planets(3, of: 8), .. Planets(3, of: 12), .. Planets(71, of: 16), .. Planets(5, of: 20), .. Planets(75, of: 24),
        .. Planets(35, of: 28), .. Planets(20, of: 35), .. Planets(20, of: 45), .. Planets(155, of: 60),
    ];

    private static IEnumerable<int> Planets(int count, int of) => Enumerable.Repeat(of, count);
}
