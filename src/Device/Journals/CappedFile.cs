using System.Text;

namespace Novaquill.Device.Journals;

/// <summary>A file of lines that any thread may add to. When it is full it becomes NAME.old, and a new one begins.</summary>
internal sealed class CappedFile(string path)
{
    public const int Capacity = 2 * 1024 * 1024;

    private readonly Lock _gate = new();
    private bool _hasFailed;

    /// <summary>Never throws: a full disk loses the line, not the game.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            lock (_gate) Write(bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!Interlocked.Exchange(ref _hasFailed, true)) Log.Warning($"{path} cannot be written: {exception.Message}");
        }
    }

    private void Write(byte[] bytes)
    {
        var file = new FileInfo(path);
        if (!file.Exists) file.Directory?.Create();
        else if (file.Length + bytes.Length > Capacity) File.Move(path, path + ".old", overwrite: true);

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        stream.Write(bytes);
    }
}
