using Microsoft.Data.Sqlite;

namespace Slingpop.Engine.Storage;

/// <summary>The format of a save file: an SQLite database with one table of whole numbers, reals and texts by key.</summary>
static class SaveFile
{
    // What SQLite answers for a missing table, a malformed database, and a file that is no database at all.
    const int GenericError = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    /// <summary>The file's values, or null when it is damaged. Rolls back a write that a kill cut short.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            using var connection = Connect(path);
            using var check = new SqliteCommand("PRAGMA integrity_check", connection);
            return check.ExecuteScalar() is "ok" ? ReadRows(connection) : null;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is GenericError or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>Opens a database in memory and runs the check of <see cref="Read"/>, for the library to set itself up.</summary>
    public static void Prepare()
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check", connection);
        check.ExecuteScalar();
    }

    /// <summary>Applies the changes as one transaction, making the file if there is none. A null value deletes its key.</summary>
    public static void Write(string path, Dictionary<string, object?> changes)
    {
        using var connection = Connect(path);
        using var transaction = connection.BeginTransaction();
        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Execute("DELETE FROM prefs WHERE key = $key", new SqliteParameter("$key", key));
            else
                Execute("REPLACE INTO prefs VALUES ($key, $value)", new("$key", key), new("$value", ToColumn(value)));
        }
        transaction.Commit();

        void Execute(string sql, params SqliteParameter[] parameters)
        {
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddRange(parameters);
            command.ExecuteNonQuery();
        }
    }

    static Dictionary<string, object> ReadRows(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key NOT NULL", connection);
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
            values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
        return values;
    }

    // SQLite has no NaN, and refusing one would block every later write.
    static object ToColumn(object value) => value is double.NaN ? DBNull.Value : value;

    static object FromColumn(object value) => value is DBNull ? double.NaN : value;

    static SqliteConnection Connect(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 2 };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }
}
