namespace Novaquill.Engine.Serialization;

/// <summary>
/// The types that a start reads and writes as JSON, remembered for the next one. The first use of each costs the main thread
/// half a millisecond of reflection, some 70 ms over a start; the next start builds them on another thread while the window
/// opens, and they are ready when the game first needs them.
/// </summary>
public static class JsonStartTypes
{
    private static readonly StoredMembersResolver[] Dialects = [StoredMembersResolver.Graph, StoredMembersResolver.Field];
    private static readonly Lock Gate = new();
    private static readonly List<(StoredMembersResolver Members, Type Type)> Noted = [];
    private static readonly HashSet<(StoredMembersResolver, Type)> Known = [];

    // The thread whose types are noted, which is to be the main thread; none once saved.
    private static volatile int _noted;

    /// <summary>
    /// From now until <see cref="Save"/>, notes each type whose contract the calling thread asks for, in that order. Only the
    /// main thread's are worth noting: another thread's wait holds up no frame.
    /// </summary>
    public static void Notice() => _noted = Environment.CurrentManagedThreadId;

    /// <summary>
    /// Builds the contracts of the types that the file lists, in its order. A missing file, or a line that names no type of this
    /// build, is passed over.
    /// </summary>
    /// <returns>How many were built.</returns>
    public static int Prepare(string file)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }

        return lines.Count(TryPrepare);
    }

    /// <summary>Stops noting, and writes what was noted to the file for the next start to prepare.</summary>
    public static void Save(string file)
    {
        string[] lines;
        lock (Gate)
        {
            _noted = 0;
            lines = [.. Noted.Select(noted => $"{noted.Members.Name}\t{noted.Type.AssemblyQualifiedName}")];
            Noted.Clear();
            Known.Clear();
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            var draft = file + ".draft";
            File.WriteAllLines(draft, lines);
            File.Move(draft, file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Without the list the next start is only slower.
        }
    }

    internal static void Note(StoredMembersResolver members, Type type)
    {
        if (_noted != Environment.CurrentManagedThreadId || type.AssemblyQualifiedName is null) return;

        lock (Gate)
        {
            if (_noted != 0 && Known.Add((members, type))) Noted.Add((members, type));
        }
    }

    private static bool TryPrepare(string line)
    {
        if (line.Split('\t') is not [var dialect, var name]) return false;

        var members = Dialects.FirstOrDefault(members => members.Name == dialect);
        try
        {
            // A name reaches only the game's own assemblies and the runtime's: the loader looks nowhere else.
            if (members is null || Type.GetType(name, throwOnError: false) is not { } type) return false;

            members.ResolveContract(type);
            return true;
        }
        catch (Exception)
        {
            // Whatever fails here fails again where the game uses the type, which reports it.
            return false;
        }
    }
}
