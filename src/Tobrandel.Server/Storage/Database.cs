/*
 * Owns the one SQLite connection and hands out transactions on it. Open makes the directory and
 * the file, and the constructor checks the file and creates missing tables before anyone can use
 * it. Later work goes through Transact, whose lock is shared with Dispose, so the connection is
 * not closed in the middle of a transaction.
 */
using Microsoft.Data.Sqlite;

namespace Tobrandel.Server;

/// <summary>The SQLite file. All work on it is a transaction, and transactions run one at a time.</summary>
internal sealed class Database : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>
    /// Runs at every open, hence IF NOT EXISTS. A column added here does not reach a table that
    /// already exists in a player's file.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS users (
            id          INTEGER PRIMARY KEY,
            code        TEXT    NOT NULL UNIQUE,
            secret_hash BLOB    NOT NULL UNIQUE,
            is_rewarded INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE IF NOT EXISTS tokens (
            id      INTEGER PRIMARY KEY,
            hash    BLOB    NOT NULL UNIQUE,
            user_id INTEGER NOT NULL REFERENCES users);
        CREATE INDEX IF NOT EXISTS tokens_by_user ON tokens (user_id);

        CREATE TABLE IF NOT EXISTS recommendations (
            writer_id   INTEGER NOT NULL REFERENCES users,
            receiver_id INTEGER NOT NULL REFERENCES users,
            PRIMARY KEY (writer_id, receiver_id));
        CREATE INDEX IF NOT EXISTS recommendations_by_receiver ON recommendations (receiver_id);
        """;

    private readonly Lock _lock = new();
    private readonly SqliteConnection _connection;

    private Database(string path)
    {
        // A pooled connection would keep the file open after it is disposed.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            _connection.Open();
            Transact(Prepare);
        }
        catch
        {
            // The file must be closed before Open can move it away.
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens or makes the file. A damaged one is kept under another name, and a new one takes its place.</summary>
    public static Database Open(string path)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);
        try
        {
            return new Database(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            IEnumerable<string> names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}");
            // Takes the first free number: if server.db.damaged-1 exists, the file becomes
            // server.db.damaged-2. Earlier damaged files are thus kept.
            File.Move(path, names.First(name => !Path.Exists(name)));
            // A second failure is not caught here and goes to the caller.
            return new Database(path);
        }
    }

    public T Transact<T>(Func<Transaction, T> work)
    {
        lock (_lock)
        {
            using SqliteTransaction transaction = _connection.BeginTransaction();
            // If the work throws, Commit is skipped and disposal rolls everything back. The work
            // must not call Transact again, because the connection does not allow nested
            // transactions.
            T result = work(new Transaction(transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (_lock)
            _connection.Dispose();
    }

    /// <summary>
    /// A failed check throws the same error code as a corrupt file, so that Open sets the file
    /// aside in both cases.
    /// </summary>
    private static int Prepare(Transaction sql) =>
        sql.First("PRAGMA quick_check", row => row.GetString(0)) == "ok"
            ? sql.Execute(Schema)
            : throw new SqliteException("The database failed its integrity check.", SqliteCorrupt);
}
