using Brackwin.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brackwin.Driver;

public static class DiskTrouble
{
    /// <summary>The names of the files in the data folder that hold the save, its good copy, and the folder of damaged ones.</summary>
    public const string SaveName = SaveFolder.SaveName, CopyName = SaveFolder.CopyName, DamagedName = SaveFolder.DamagedName;

    /// <summary>The values that the save in the folder has kept aside, read from its file while no game runs on it.</summary>
    public static List<(string Key, string Value)> KeptAsideIn(string folder)
    {
        var where = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, SaveName), Mode = SqliteOpenMode.ReadOnly, Pooling = false };
        using var connection = new SqliteConnection(where.ToString());
        connection.Open();
        using var query = new SqliteCommand("SELECT key, value FROM kept_aside", connection);
        using SqliteDataReader reader = query.ExecuteReader();
        List<(string, string)> kept = [];
        while (reader.Read())
            kept.Add((reader.GetString(0), reader.GetString(1)));
        return kept;
    }

    extension(GameDriver game)
    {
        /// <summary>Overwrites the save of a game that is not running.</summary>
        public void DamageSaveFile() => File.WriteAllText(Path.Combine(game.DataFolder, SaveFolder.SaveName), new string('?', 4096));

        /// <summary>Makes every write to the save fail, or work again.</summary>
        public void RefuseWrites(bool refuses = true) => game.Preferences.Database.Execute($"PRAGMA query_only = {refuses}");
    }
}
