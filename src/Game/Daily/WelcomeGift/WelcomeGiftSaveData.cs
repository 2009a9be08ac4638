/*
 * Keeps one flag in the stored settings as a small JSON record; WelcomeGiftPopup sets it when it
 * gives the gift and reads it to give it only once.
 */
using Novaquill.Game.Gameplay.Saving;

namespace Novaquill.Game.Daily.WelcomeGift;

/// <summary>Whether the welcome gift has been shown.</summary>
internal sealed class WelcomeGiftSaveData : IDataPersistable
{
    private const string SaveKey = "WelcomeGift";

    public bool HasAppeared { get; set; }

    public void SaveData() => StoredSettings.SetString(SaveKey, GraphJson.Serialize(new SaveStruct(HasAppeared)));

    /// <summary>
    /// A null record reads as not yet shown.
    /// </summary>
    public void LoadData() =>
        HasAppeared = GraphJson.Deserialize<SaveStruct?>(StoredSettings.GetString(SaveKey))?.HasAppeared ?? false;

    private readonly record struct SaveStruct(bool HasAppeared);
}
