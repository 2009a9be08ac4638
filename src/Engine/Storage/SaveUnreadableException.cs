namespace Novaquill.Engine.Storage;

/// <summary>Why a saved game that may be there cannot be read.</summary>
public enum ReadFailure
{
    PermissionDenied,
    InUse,
    DiskError,
}

/// <summary>The profile's saved game cannot be read. Nothing in the folder has been moved, restored or written.</summary>
public sealed class SaveUnreadableException(string folder, ReadFailure failure, Exception cause)
    : Exception($"The saved game in {folder} cannot be read: {Describe(failure)}.", cause)
{
    public string Folder => folder;

    public ReadFailure Failure => failure;

    private static string Describe(ReadFailure failure) => failure switch
    {
        ReadFailure.PermissionDenied => "permission denied",
        ReadFailure.InUse => "another program is using it",
        _ => "the disk could not read it",
    };
}
