using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Progress;
using Novaquill.Game.Gameplay.Timekeeping;
using Novaquill.Game.Platform.Consent.Providers;

namespace Novaquill.Driver.Playing;

/// <summary>Profiles to start from, written before the game opens them.</summary>
internal static class SavedGames
{
    /// <summary>A new player who has got as far as accepting the terms.</summary>
    public static void AcceptTerms(string profile)
    {
        StoredSettings.Open(profile);
        StoredSettings.SetInt(TermsConsentProvider.DataKey, 1);
        StoredSettings.Close();
    }

    /// <summary>A returning player at a level. The game works out the planet when it loads.</summary>
    public static void WriteAtLevel(string profile, int levelNumber)
    {
        AcceptTerms(profile);
        StoredSettings.Open(profile);
        StoredSettings.SetInt(LevelsDatabaseController.LastLevelKey, levelNumber - 1);
        StoredSettings.SetInt(LevelsDatabaseController.MaxLevelKey, levelNumber - 1);
        new AppTime(new VoidEventChannelSO()).SaveData();
        StoredSettings.Close();
    }

    /// <summary>A returning player who has coins to spend, and whom home has nothing new to show.</summary>
    public static void WriteSeasoned(string profile, int levelNumber, int coins)
    {
        WriteAtLevel(profile, levelNumber);
        StoredSettings.Open(profile);
        StoredSettings.SetInt("Coins", coins);
        StoredSettings.SetInt("ShowCalendarButtonFirstTime", 1);
        StoredSettings.SetString("WelcomeGift", """{"HasAppeared":true}""");
        StoredSettings.Close();
    }
}
