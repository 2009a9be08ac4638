using Microsoft.Data.Sqlite;

namespace Novaquill.Engine.Storage;

/// <summary>The SQL behind a save file. Values are <c>long</c>, <c>double</c> or <c>string</c>.</summary>
internal static class SettingsTable
{
    private const int SqlError = 1;
    private const int Busy = 5;
    private const int Locked = 6;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;
    private const int BusySeconds = 5;

    /// <summary>Every setting in the file, or null if it is damaged. A file that is merely out of reach throws.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            // Not read-only: a transaction that a kill cut short is rolled back on opening.
            using var connection = Connect(path, SqliteOpenMode.ReadWrite);
            return IsSound(connection, path) ? ReadRows(connection) : null;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>Whether the error says that another connection holds the file.</summary>
    public static bool IsBusy(SqliteException error) => error.SqliteErrorCode is Busy or Locked;

    /// <summary>The SQLite library's first use, paid on a database in memory, which no file holds.</summary>
    public static void WarmUp()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        Query(connection, "CREATE TABLE settings(key TEXT PRIMARY KEY, value)");
        Write(connection, [new("a", 1L), new("b", 0.5), new("c", "d")]);
        ReadRows(connection);
    }

    public static void Create(string path)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        Query(connection, "CREATE TABLE settings(key TEXT PRIMARY KEY, value)");
    }

    /// <summary>Applies the changes as one transaction; a null value deletes its key.</summary>
    public static void Write(string path, IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadWrite);
        Write(connection, changes);
    }

    private static void Write(SqliteConnection connection, IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            using var command = connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM settings WHERE key = $key"
                : "INSERT OR REPLACE INTO settings(key, value) VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            // SQLite has no NaN, so NULL stands for it.
            command.Parameters.AddWithValue("$value", value is null or double.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static bool IsSound(SqliteConnection connection, string path) =>
        Query(connection, "PRAGMA integrity_check") is "ok"
        // SQLite pads a cut-off last page with zeros, which the integrity check can miss.
        && Query(connection, "PRAGMA page_size") is long pageSize
        && new FileInfo(path).Length % pageSize == 0;

    private static Dictionary<string, object> ReadRows(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM settings WHERE key IS NOT NULL";
        using var rows = command.ExecuteReader();

        var values = new Dictionary<string, object>();
        while (rows.Read()) values[rows.GetString(0)] = rows.IsDBNull(1) ? double.NaN : rows.GetValue(1);

        return values;
    }

    private static object? Query(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        // A pooled connection would keep the file open after it has been moved aside.
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusySeconds,
        };
        var connection = new SqliteConnection(options.ToString());
        connection.Open();
        return connection;
    }
}
