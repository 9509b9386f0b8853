namespace Brackwin.Game.Services;

/// <summary>Copies of the whole save in files of the data folder, newest first. Restoring one ends the run, and the next launch plays on it.</summary>
public sealed class CheckPointUtility : DeveloperPanel
{
    private const int FileButtons = 5;

    private readonly List<KitButton> _fileButtons;

    public CheckPointUtility()
    {
        _fileButtons = [.. Enumerable.Range(1, FileButtons).Select(number => Action("", () => { }, ButtonColor.Sky, Width - 48).Named($"Checkpoint{number}"))];
        _fileButtons.ForEach(button => button.Node.Active = false);
        Build([new Row(24, Action("Save", SavePlayerData, width: 432), Action("Load", LoadPlayerData, ButtonColor.Brass, 432)), .. _fileButtons]);
    }

    public override string Title => "Saves";

    /// <summary>Also lists the files again, so that the new one is seen at the top.</summary>
    public void SavePlayerData()
    {
        GlobalDataSavingManager.Instance.SaveDataInFile();
        LoadPlayerData();
    }

    public void LoadPlayerData()
    {
        List<string> files = [.. Directory.GetFiles(GameRun.Platform.DataFolder, Checkpoint.FilePattern).Order(StringComparer.InvariantCulture).Reverse()];
        foreach ((int index, KitButton button) in _fileButtons.Index())
        {
            button.Node.Active = index < files.Count;
            if (index >= files.Count)
                continue;
            string path = files[index];
            button.Label.Text = Path.GetFileName(path);
            button.Clicked = () => SaveDataToPrefs(path);
        }
    }

    /// <summary>Nothing is touched unless the whole file reads.</summary>
    public static void SaveDataToPrefs(string path)
    {
        if (Checkpoint.Read(path) is { } values)
            GameRun.Current.QuitAfter(() => values.Replace(GameRun.Preferences));
    }
}
