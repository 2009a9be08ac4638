namespace Novaquill.Engine.Storage;

/// <summary>A shipped file is missing or damaged. The message names it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"The game's file content/{file} {problem}.", cause)
{
    /// <summary>The one that an exception is or wraps, if any.</summary>
    public static ContentException? Behind(Exception? exception) =>
        exception is null or ContentException ? exception as ContentException : Behind(exception.InnerException);
}

/// <summary>The read-only files that ship with the game.</summary>
public static class ContentFolder
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) => Read(file, File.ReadAllText);

    public static byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    /// <summary>Hands the file's full path to a reader; whatever goes wrong becomes a <see cref="ContentException"/>.</summary>
    public static T Read<T>(string file, Func<string, T?> reader)
    {
        if (!Exists(file)) throw new ContentException(file, "is missing");

        try
        {
            return reader(PathOf(file)) ?? throw new ContentException(file, "is damaged");
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException(file, "cannot be read", exception);
        }
    }
}
