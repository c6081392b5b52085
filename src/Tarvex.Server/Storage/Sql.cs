using System.Buffers;
using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tarvex.Server;

/// <summary>
/// One SQLite connection, for one thread at a time, that prepares each statement once. Parameters are ?1, ?2, ...
/// The statements run on the library's own calls: the command objects made several objects for every run, and the
/// server runs thousands of statements a second.
/// </summary>
sealed class Sql : IDisposable
{
    /// <summary>How long a statement waits for a lock that another connection holds.</summary>
    const int BusyMilliseconds = 30_000;

    /// <summary>A text up to this many bytes is handed over from the stack.</summary>
    const int StackTextBytes = 512;

    readonly SqliteConnection connection;
    readonly sqlite3 handle;
    readonly Dictionary<string, Prepared> prepared = [];

    public Sql(string file)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        handle = connection.Handle!;
        raw.sqlite3_busy_timeout(handle, BusyMilliseconds);
    }

    /// <summary>The pages that this connection has written out since the last call, which in WAL mode go to the log.</summary>
    public int TakePagesWritten()
    {
        raw.sqlite3_db_status(handle, raw.SQLITE_DBSTATUS_CACHE_WRITE, out int pages, out _, resetFlg: 1);
        return pages;
    }

    /// <summary>Some failures, a full disk among them, end the transaction by themselves.</summary>
    public bool InTransaction => raw.sqlite3_get_autocommit(handle) == 0;

    /// <summary>Runs every statement of the text to its end. Returns the number of rows changed.</summary>
    public int Execute(string statement, params ReadOnlySpan<object?> values)
    {
        int changed = 0;
        for (int index = 0; StepOf(statement, index) is { } step; index++)
        {
            Run(step, values, rows: null, readRow: (Func<Row, bool>?)null);
            if (raw.sqlite3_stmt_readonly(step) == 0)
                changed += raw.sqlite3_changes(handle);
        }
        return changed;
    }

    /// <summary>The first column of the first row; null when there is none.</summary>
    public object? Scalar(string statement, params ReadOnlySpan<object?> values) =>
        First(statement, static row => row.GetValue(0), null, values);

    /// <summary>What the first row of a single statement gives; the fallback when there is none.</summary>
    public T First<T>(string statement, Func<Row, T> readRow, T none, params ReadOnlySpan<object?> values)
    {
        var step = StepOf(statement, 0) ?? throw new ArgumentException("The text holds no statement.", nameof(statement));
        try
        {
            BindAll(step, values);
            int code = raw.sqlite3_step(step);
            if (code == raw.SQLITE_ROW)
                return readRow(new Row(step));
            if (code != raw.SQLITE_DONE)
                SqliteException.ThrowExceptionForRC(code, handle);
            return none;
        }
        finally
        {
            raw.sqlite3_reset(step);
            raw.sqlite3_clear_bindings(step);
        }
    }

    public List<T> Query<T>(string statement, Func<Row, T> readRow, params ReadOnlySpan<object?> values)
    {
        var rows = new List<T>();
        for (int index = 0; StepOf(statement, index) is { } step; index++)
            Run(step, values, rows, readRow);
        return rows;
    }

    public void Dispose()
    {
        foreach (var text in prepared.Values)
            text.Steps.ForEach(step => step.Dispose());
        connection.Dispose();
    }

    /// <summary>
    /// The statement of a text at an index, prepared when it is first reached, since it may need what those before it
    /// create. Null past the last.
    /// </summary>
    sqlite3_stmt? StepOf(string statement, int index)
    {
        if (!prepared.TryGetValue(statement, out var text))
            prepared[statement] = text = new Prepared(statement);
        while (index >= text.Steps.Count && !string.IsNullOrWhiteSpace(text.Rest))
        {
            int code = raw.sqlite3_prepare_v3(handle, text.Rest, raw.SQLITE_PREPARE_PERSISTENT, out var step, out string rest);
            SqliteException.ThrowExceptionForRC(code, handle);
            text.Rest = rest;
            if (step.IsInvalid)
                step.Dispose();
            else
                text.Steps.Add(step);
        }
        return index < text.Steps.Count ? text.Steps[index] : null;
    }

    void Run<T>(sqlite3_stmt step, ReadOnlySpan<object?> values, List<T>? rows, Func<Row, T>? readRow)
    {
        try
        {
            BindAll(step, values);
            int code;
            while ((code = raw.sqlite3_step(step)) == raw.SQLITE_ROW)
            {
                if (rows is not null)
                    rows.Add(readRow!(new Row(step)));
            }
            if (code != raw.SQLITE_DONE)
                SqliteException.ThrowExceptionForRC(code, handle);
        }
        finally
        {
            // Lets go of the values too, a cloud copy's bytes among them.
            raw.sqlite3_reset(step);
            raw.sqlite3_clear_bindings(step);
        }
    }

    void BindAll(sqlite3_stmt step, ReadOnlySpan<object?> values)
    {
        int count = Math.Min(raw.sqlite3_bind_parameter_count(step), values.Length);
        for (int i = 0; i < count; i++)
            Bind(step, i + 1, values[i]);
    }

    void Bind(sqlite3_stmt step, int index, object? value)
    {
        int code = value switch
        {
            null => raw.sqlite3_bind_null(step, index),
            long number => raw.sqlite3_bind_int64(step, index, number),
            int number => raw.sqlite3_bind_int64(step, index, number),
            string text => BindText(step, index, text),
            byte[] bytes => raw.sqlite3_bind_blob(step, index, bytes),
            _ => throw new ArgumentException($"SQLite takes no {value.GetType()}.", nameof(value)),
        };
        SqliteException.ThrowExceptionForRC(code, handle);
    }

    static int BindText(sqlite3_stmt step, int index, string text)
    {
        int most = Encoding.UTF8.GetMaxByteCount(text.Length);
        byte[]? rented = most > StackTextBytes ? ArrayPool<byte>.Shared.Rent(most) : null;
        try
        {
            Span<byte> buffer = rented ?? stackalloc byte[StackTextBytes];
            int length = Encoding.UTF8.GetBytes(text, buffer);
            return raw.sqlite3_bind_text(step, index, buffer[..length]);
        }
        finally
        {
            if (rented is not null)
                ArrayPool<byte>.Shared.Return(rented);
        }
    }

    sealed class Prepared(string text)
    {
        public List<sqlite3_stmt> Steps { get; } = [];

        /// <summary>What is still to be prepared.</summary>
        public string Rest { get; set; } = text;
    }

    /// <summary>The row that a statement stands on. Valid only while the row is being read.</summary>
    public readonly struct Row(sqlite3_stmt step)
    {
        public long GetInt64(int column) => raw.sqlite3_column_int64(step, column);

        public int GetInt32(int column) => raw.sqlite3_column_int(step, column);

        public string GetString(int column) => raw.sqlite3_column_text(step, column).utf8_to_string();

        public byte[] GetBytes(int column) => raw.sqlite3_column_blob(step, column).ToArray();

        /// <summary>A long, a double, a string or bytes; null for NULL.</summary>
        public object? GetValue(int column) => raw.sqlite3_column_type(step, column) switch
        {
            raw.SQLITE_INTEGER => GetInt64(column),
            raw.SQLITE_FLOAT => raw.sqlite3_column_double(step, column),
            raw.SQLITE_TEXT => GetString(column),
            raw.SQLITE_BLOB => GetBytes(column),
            _ => null,
        };

        public int TypeOf(int column) => raw.sqlite3_column_type(step, column);
    }
}
