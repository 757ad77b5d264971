using Microsoft.Data.Sqlite;

namespace Slingpop.LocalBackend;

/// <summary>
/// The server's one SQLite connection. Statements are interpolated strings whose holes are bound as parameters, so a
/// value can never become SQL.
/// </summary>
sealed class Database(SqliteConnection connection) : IDisposable
{
    readonly Lock gate = new();

    /// <summary>Runs <paramref name="work"/> alone, and keeps what it wrote only when it returns.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> readRow)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        object[] names = [.. statement.GetArguments().Select((value, index) =>
            command.Parameters.AddWithValue($"$p{index}", value ?? DBNull.Value).ParameterName)];
        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
