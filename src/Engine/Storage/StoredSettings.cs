namespace Novaquill.Engine.Storage;

/// <summary>
/// Typed values by key that outlast the process. What a frame changes is saved when it ends, all or nothing, so there is
/// nothing to flush. A value of another type reads as the default. Until a profile is opened they live in memory only.
/// </summary>
public static partial class StoredSettings
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, object> Values = [];
    private static readonly Dictionary<string, object?> Changes = [];
    private static readonly HashSet<string> Named = [];

    /// <summary>A copy of the keys, in ordinal order.</summary>
    public static IReadOnlyList<string> Keys
    {
        get
        {
            lock (Gate)
            {
                return [.. Values.Keys.Order(StringComparer.Ordinal)];
            }
        }
    }

    /// <summary>Every key that has been read, written or deleted since the process began, in ordinal order.</summary>
    public static IReadOnlyList<string> NamedKeys
    {
        get
        {
            lock (Gate)
            {
                return [.. Named.Order(StringComparer.Ordinal)];
            }
        }
    }

    public static bool Has(string key) => Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        Find(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Find(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, (double)value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key)
    {
        lock (Gate)
        {
            Named.Add(key);
            if (Values.Remove(key)) Changes[key] = null;
        }
    }

    public static void DeleteAll()
    {
        foreach (var key in Keys) Delete(key);
    }

    private static object? Find(string key)
    {
        lock (Gate)
        {
            Named.Add(key);
            return Values.GetValueOrDefault(key);
        }
    }

    private static void Set(string key, object value)
    {
        lock (Gate)
        {
            Named.Add(key);
            if (!value.Equals(Values.GetValueOrDefault(key)))
            {
                Values[key] = value;
                Changes[key] = value;
            }
        }
    }
}
