using Novaquill.Play.Tests.Client;

namespace Novaquill.Play.Tests.PowerUps;

/// <summary>What the power-up tests prepare and look at.</summary>
internal static class PowerUpPlayer
{
    private static readonly Dictionary<string, string> CountKeys = new()
    {
        ["Hint"] = "PowerUps__RevealLetterPowerUpSO",
        ["PickTile"] = "PowerUps__RevealSelectedLetterPowerUpSO",
        ["Meteor"] = "PowerUps__RevealLettersPowerUpSO",
    };

    /// <summary>A player at that level, whom home no longer sends to the calendar first.</summary>
    public static Profile At(int level) => Profile.AtLevel(level).With("ShowCalendarButtonFirstTime", 1);

    public static Profile Owning(this Profile profile, string button, int units) =>
        profile.With(CountKeys[button], $$"""{"PowerUpAmount":{{units}}}""");

    public static int Owned(this Profile profile, string button) => (int?)profile.Json(CountKeys[button])["PowerUpAmount"] ?? 0;

    /// <summary>What a click would reach, in order of name, apart from the ad that lies above everything.</summary>
    public static string[] ControlNames(this RunningGame game) =>
        [.. game.Buttons.Select(button => button.Name).Where(name => name != "FooterAd").Order()];

    /// <summary>The tiles that take a click: the revealed ones, or during a pick the hidden ones.</summary>
    public static ShownButton[] Tiles(this RunningGame game) =>
        [.. game.Buttons.Where(button => button.Name.StartsWith("Cell ", StringComparison.Ordinal))];
}
