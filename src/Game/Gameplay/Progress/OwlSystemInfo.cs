/*
 * Holds the chosen daily puzzle and its date behind one flag, which says whether they count.
 * SetToPlayingLevel sets all three together; leaving, clearing or loading lowers the flag but
 * keeps the level, so check the flag before using it.
 */
using System.Diagnostics.CodeAnalysis;
using Novaquill.Game.Gameplay.Channels;
using Novaquill.Game.Gameplay.Levels;
using Novaquill.Game.Gameplay.Saving;
using Novaquill.Game.Gameplay.Timekeeping;

namespace Novaquill.Game.Gameplay.Progress;

/// <summary>Which daily puzzle is being played, if any. A restart always returns to the main path.</summary>
internal sealed class OwlSystemInfo(VoidEventChannelSO leaveLevel) : IDataPersistable
{
    /// <summary>
    /// The attribute holds because the flag becomes true only together with a level.
    /// </summary>
    [MemberNotNullWhen(true, nameof(OwlLevelToLoad))]
    public bool PlayingOwlLevel { get; private set; }

    public SimplifiedDateStruct DateOfCurrentlyPlayingOwlLevel { get; private set; }

    public GameLevelModelSO? OwlLevelToLoad { get; private set; }

    /// <summary>
    /// Must run before leaving a level can lower the flag.
    /// </summary>
    public void Initialize() => leaveLevel.OnEventRaised += () => PlayingOwlLevel = false;

    public void SetToPlayingLevel(SimplifiedDateStruct date, GameLevelModelSO level) =>
        (DateOfCurrentlyPlayingOwlLevel, OwlLevelToLoad, PlayingOwlLevel) = (date, level, true);

    public void ClearPlayingLevel() =>
        (DateOfCurrentlyPlayingOwlLevel, PlayingOwlLevel) = (SimplifiedDateStruct.CreateErrorDate(), false);

    public void SaveData() { }

    public void LoadData() => PlayingOwlLevel = false;
}
