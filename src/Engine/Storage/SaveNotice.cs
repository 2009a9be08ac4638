namespace Novaquill.Engine.Storage;

/// <summary>Something about the save file that the player must be told.</summary>
/// <param name="Detail">The technical side of it, for the log.</param>
public sealed record SaveNotice(SaveProblem Problem, string Detail);

/// <summary>What went wrong with the save file.</summary>
public enum SaveProblem
{
    /// <summary>It was damaged or gone, and the backup from the last good start took its place.</summary>
    RestoredFromBackup,

    /// <summary>It was damaged and there was no sound backup, so the settings are empty.</summary>
    StartedAfresh,

    /// <summary>Changes cannot be written at present; they are kept and tried again.</summary>
    WriteFailed,
}
