using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quipstrip.LocalBackend.Storage;

/// <summary>The SQLite file, used by one transaction at a time.</summary>
sealed class Database : IDisposable
{
    public const string FileName = "backend.db";

    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, data TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS credentials (hash TEXT PRIMARY KEY, account TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS sessions (hash TEXT PRIMARY KEY, account TEXT NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS spent_codes (hash TEXT PRIMARY KEY);
        """;

    readonly Lock _lock = new();
    readonly SqliteConnection _connection;
    SqliteTransaction? _transaction;
    bool _closed;

    public Database(string folder)
    {
        var path = Path.Combine(folder, FileName);
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            Directory.CreateDirectory(folder);
            _connection.Open();

            // Checked before anything is written, so that a damaged file stays as it is.
            if (Find<string>("PRAGMA quick_check(1)") is { } finding and not "ok")
                throw new InvalidDataException(finding.ReplaceLineEndings(" "));
            Execute(Schema);
        }
        catch (Exception error)
            when (error is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Closing would otherwise fold the log that a killed process left behind into the damaged file.
            if (_connection.Handle is { } handle)
                raw.sqlite3_db_config(handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            _connection.Dispose();
            throw new BackendStartException($"The account database {path} cannot be used: {error.Message}", error);
        }
    }

    /// <summary>Keeps all that the work writes or, when it throws, none of it. A nested call joins the outer one.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_closed, this);
            if (_transaction is not null)
                return work();

            using var transaction = _transaction = _connection.BeginTransaction();
            try
            {
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                _transaction = null;
            }
        }
    }

    /// <summary>Runs a statement with the values as $1, $2 and so on, and gives the number of rows it changed.</summary>
    public int Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>The first column of the first row, if there is one.</summary>
    public T? Find<T>(string sql, params object[] values) where T : class =>
        Run(sql, values, command => (T?)command.ExecuteScalar());

    public void Dispose()
    {
        lock (_lock)
        {
            _closed = true;
            _connection.Dispose();
        }
    }

    T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_closed, this);
            using var command = new SqliteCommand(sql, _connection, _transaction);
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"${index + 1}", value);
            return run(command);
        }
    }
}
