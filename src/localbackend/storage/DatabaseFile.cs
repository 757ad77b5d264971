/*
 * Opens the database file, checks it, creates its tables and wraps the connection in a Database.
 * Open calls Connect, and only when that reports damage does SetAside rename the file, after which
 * Connect runs again and SQLite creates a new one at the free path. Other errors, and a failure of
 * the second Connect, reach the caller.
 */
using Microsoft.Data.Sqlite;

namespace Slingpop.LocalBackend;

/// <summary>Opens <c>backend.db</c>. A damaged one is set aside, never deleted, and an empty one takes its place.</summary>
static class DatabaseFile
{
    const string Name = "backend.db";
    /// <summary>
    /// These two are SQLite's own result codes for a malformed database and for a file that is no
    /// database.
    /// </summary>
    const int Corrupt = 11;
    const int NotADatabase = 26;
    static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    public static Database Open(string directory, Action<string> reportProblem)
    {
        var path = Path.Combine(directory, Name);
        try
        {
            return Connect(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // SetAside runs while this message is being built, so the path is free before Connect
            // is called again.
            reportProblem($"{path} is damaged. It is kept as {SetAside(path)}, and the local backend starts afresh.");
            return Connect(path);
        }
    }

    static Database Connect(string path)
    {
        // With pooling, a disposed connection could keep the file open and get in the way of the
        // move in SetAside.
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA quick_check(1)";
            // A sound file yields the single text "ok". Anything else is thrown with the Corrupt
            // code, so that the filter in Open treats it like damage that SQLite finds itself.
            if (command.ExecuteScalar() is not "ok")
                throw new SqliteException("The integrity check failed.", Corrupt);
            command.CommandText = Schema.Script;
            command.ExecuteNonQuery();
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    static string SetAside(string path)
    {
        // Named as the game names a damaged save of its own.
        var kept = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));

        File.Move(path, kept);
        // A write-ahead log belongs to its database by name, so one left behind would sit beside
        // the new, empty file.
        foreach (var suffix in CompanionSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, kept + suffix, overwrite: true);
        return Path.GetFileName(kept);
    }
}
