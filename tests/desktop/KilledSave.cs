using Microsoft.Data.Sqlite;

namespace Pebblemarch.Tests;

/// <summary>The save's files as a run killed before its checkpoint leaves them.</summary>
internal static class KilledSave
{
    /// <summary>Runs <paramref name="sql"/> on the save <paramref name="file"/>, whose log alone then holds that commit.</summary>
    public static void CommitToTheLogAlone(string file, string sql)
    {
        string kept = file + ".kept";
        using (var other = new SqliteConnection($"Data Source={file};Pooling=False"))
        {
            other.Open();
            using var command = new SqliteCommand($"PRAGMA wal_autocheckpoint = 0; {sql}", other);
            command.ExecuteNonQuery();
            File.Copy(file, kept);
            File.Copy(file + "-wal", kept + "-wal");
        }

        // Closing the last connection has moved the log into the save and deleted it.
        File.Move(kept, file, overwrite: true);
        File.Move(kept + "-wal", file + "-wal");
    }
}
