namespace Brackwin.Game.Services;

/// <summary>Wipes the whole save. The running game keeps what it holds in memory until the restart that it then asks for.</summary>
public sealed class PlayerPrefUtility : DeveloperPanel
{
    public PlayerPrefUtility() => Build(Action("Delete all saved data", OnDeleteAllPlayerPref, ButtonColor.Wax, Width - 48));

    public override string Title => "Wipe";

    public void OnDeleteAllPlayerPref()
    {
        GameRun.Preferences.DeleteAll();
        GlobalUIManager.Instance.GetView<MessagePopup>().ShowView(
            "All PlayerPref Delete Successful", " Please restart the game.", "Restart", GameManager.Instance.RestartGame, keepCloseButton: false);
    }
}
