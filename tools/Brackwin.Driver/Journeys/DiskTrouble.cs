using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

public static class DiskTrouble
{
    /// <summary>The names of the files in the data folder that hold the save, its good copy, and the folder of damaged ones.</summary>
    public const string SaveName = SaveFolder.SaveName, CopyName = SaveFolder.CopyName, DamagedName = SaveFolder.DamagedName;

    extension(GameDriver game)
    {
        /// <summary>Overwrites the save of a game that is not running.</summary>
        public void DamageSaveFile() => File.WriteAllText(Path.Combine(game.DataFolder, SaveFolder.SaveName), new string('?', 4096));

        /// <summary>Makes every write to the save fail, or work again.</summary>
        public void RefuseWrites(bool refuses = true) => game.Preferences.Database.Execute($"PRAGMA query_only = {refuses}");
    }
}
