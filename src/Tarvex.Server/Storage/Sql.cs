using Microsoft.Data.Sqlite;

namespace Tarvex.Server;

/// <summary>
/// One SQLite connection, for one thread at a time, that prepares each statement once. Parameters are ?1, ?2, ...
/// </summary>
sealed class Sql : IDisposable
{
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    public Sql(string file)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>Some failures, a full disk among them, end the transaction by themselves.</summary>
    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string statement, params ReadOnlySpan<object?> values)
    {
        // ExecuteNonQuery swallows the failure of any statement that follows one with rows, such as a pragma.
        using var reader = Bind(statement, values).ExecuteReader();
        while (reader.NextResult())
            continue;
        return reader.RecordsAffected;
    }

    /// <summary>The first column of the first row; null when there is none.</summary>
    public object? Scalar(string statement, params ReadOnlySpan<object?> values) =>
        Bind(statement, values).ExecuteScalar() is var value and not DBNull ? value : null;

    public List<T> Query<T>(string statement, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object?> values)
    {
        using var reader = Bind(statement, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    SqliteCommand Bind(string statement, ReadOnlySpan<object?> values)
    {
        if (!prepared.TryGetValue(statement, out var command))
        {
            prepared[statement] = command = new SqliteCommand(statement, connection);
            for (int i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{i}" });
        }
        for (int i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }
}
