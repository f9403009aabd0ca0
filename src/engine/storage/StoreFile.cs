/*
 * Loads the saved values from a SQLite database and commits changes to it, while an open lock file
 * keeps other copies of the program out. The constructor takes the lock, opens the database and
 * hands over its values; a damaged database is first moved aside and an empty one started. Commit
 * then writes batches over the same connection until Dispose closes it and releases the lock.
 * Failures to open surface as StartupException and failed commits as StoreWriteException, whose
 * kind tells KeyValueStore whether to reopen and try again.
 */
using Microsoft.Data.Sqlite;

namespace Pindora.Engine;

/// <summary>The database behind <see cref="KeyValueStore"/>, and the lock that keeps a second copy out of its folder.</summary>
internal sealed class StoreFile : IDisposable
{
    private const string FileName = "progress.db";
    private const string LockName = "progress.lock";
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;
    private const int SqliteNotADatabase = 26;

    private readonly FileStream folderLock;
    private readonly SqliteConnection connection;
    private readonly string path;

    public StoreFile(string folder, out Dictionary<string, object> values)
    {
        path = Path.Combine(folder, FileName);
        // The lock comes before the database is touched, so a second copy cannot set aside a file
        // that the first is using.
        folderLock = Lock(folder);
        // Without pooling, closing the connection really lets go of the file, which SetAside needs
        // before it can move it.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());
        try
        {
            values = LoadOrStartFresh(path);
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The caller gets no object to dispose when a constructor throws, and a lock left held
            // would block the next attempt to open.
            Dispose();
            throw Unwritable(folder, failure);
        }
    }

    /// <summary>The name under which a damaged file was kept, if one was found.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>Writes all of the changes or none of them; a null value deletes its key.</summary>
    /// <exception cref="StoreWriteException">Nothing was written.</exception>
    public void Commit(IEnumerable<(string Key, object? Value)> changes)
    {
        // An open file whose name is gone still takes writes, which would be lost with it.
        if (!File.Exists(path))
            throw new StoreWriteException(SaveFailure.FolderGone, $"Progress could not be saved: {path} is gone.", null);
        try
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            // The changes are enumerated inside the transaction; leaving the block before Commit
            // disposes the transaction, which rolls back the rows written so far.
            foreach ((string key, object? value) in changes)
            {
                using SqliteCommand command = connection.CreateCommand();
                command.Parameters.AddWithValue("$key", key);
                // SQLite has no NaN, so such a key is deleted and counts as absent after the next
                // load. The pattern does match NaN, unlike a comparison with ==.
                if (value is null or float.NaN)
                {
                    command.CommandText = "DELETE FROM entries WHERE key = $key";
                }
                else
                {
                    command.CommandText = "INSERT OR REPLACE INTO entries(key, value) VALUES ($key, $value)";
                    command.Parameters.AddWithValue("$value", value);
                }
                command.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (SqliteException failure)
        {
            SaveFailure kind = failure.SqliteErrorCode switch
            {
                SqliteFull => SaveFailure.DiskFull,
                SqliteCannotOpen => SaveFailure.FolderGone,
                _ => SaveFailure.Other,
            };
            throw new StoreWriteException(kind, $"Progress could not be saved: {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        // The database closes before the lock goes, so another copy cannot enter while it is still
        // open.
        connection.Dispose();
        folderLock.Dispose();
    }

    /// <summary>
    /// The open handle is the lock, not the file's existence: a lock file left on disk by an
    /// earlier run does not block a new one.
    /// </summary>
    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new StartupException($"Another copy is already running on the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, failure);
        }
    }

    /// <summary>The codes of a held lock on Linux, macOS and Windows.</summary>
    private static bool IsSharingViolation(IOException failure) => failure.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static StartupException Unwritable(string folder, Exception failure) =>
        new($"The data folder {folder} cannot be written: {failure.Message}");

    /// <summary>
    /// Only codes that speak of the file's content lead to a fresh start, such as an entries table
    /// without a value column. A full disk or a file that cannot be opened is passed on, so that
    /// good progress is not set aside for it.
    /// </summary>
    private Dictionary<string, object> LoadOrStartFresh(string path)
    {
        try
        {
            return Load();
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            // Load must open the new file; on a connection still open it would go on with the old
            // one.
            connection.Close();
            SetAside(path);
            return Load();
        }
    }

    private Dictionary<string, object> Load()
    {
        connection.Open();
        using SqliteCommand command = connection.CreateCommand();
        // With the write-ahead log, NORMAL may lose the latest commits in a power cut but keeps
        // the database consistent. The value column has no type, so SQLite stores an int and a
        // float as they come and they can be told apart when read.
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS entries(key TEXT PRIMARY KEY, value);
            """;
        command.ExecuteNonQuery();

        // The table's rows can be whole while its index is not, which would only show at a later save.
        command.CommandText = "PRAGMA integrity_check(1)";
        // Thrown with the code for corruption so that LoadOrStartFresh handles it like damage
        // SQLite reports itself.
        if (command.ExecuteScalar() is not "ok")
            throw new SqliteException("The file is damaged.", SqliteCorrupt);

        // SQLite allows NULL in a text primary key, and GetString would throw on one.
        command.CommandText = "SELECT key, value FROM entries WHERE key IS NOT NULL";
        using SqliteDataReader rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            // SQLite returns whole numbers as long and reals as double; the getters of
            // KeyValueStore look for int and float, and would take anything wider as absent.
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double real => (float)real,
                var other => other,
            };
        }
        return values;
    }

    private void SetAside(string path)
    {
        // Takes the first free number: progress.db.damaged1, or progress.db.damaged2 if that
        // exists.
        string kept = Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged{number}").First(name => !File.Exists(name));
        // The log files go along so that the new database does not start beside the old one's log.
        // The main file moves last, so a move cut short leaves the number free and the next try
        // can use it again, overwriting what was moved.
        foreach (string suffix in new[] { "-wal", "-shm", "" }.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, kept + suffix, overwrite: true);
        SetAsideAs = Path.GetFileName(kept);
    }
}
