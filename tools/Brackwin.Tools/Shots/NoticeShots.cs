/*
 * Provokes the notices for trouble outside play, using a fresh game for nearly every cause: no
 * connection, an update, and a save that is damaged, refused or kept aside.
 */
namespace Brackwin.Tools.Shots;

internal sealed class NoticeShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().Launch();
        game.Platform.Settings.TimeServer.Fails = true;
        game.WaitFor<NetworkErrorPopup>();
        game.Wait(1);
        studio.Shot("no-connection");

        // The latest version is 24 both times; only the minimum moves, from 23 for the offer to 24
        // for the forced update.
        foreach ((string name, int minimumRequiredVersion) in new[] { ("update-offered", 23), ("update-forced", 24) })
        {
            game = studio.NewGame().WithRemote<ApplicationUpdateConfig>(new { isEnable = true, latestVersion = 24, minimumRequiredVersion }).Launch();
            game.WaitFor<ApplicationUpdatePopup>();
            game.Wait(1);
            studio.Shot(name);
        }

        game = studio.NewGame();
        game.DamageSaveFile();
        game.StartAtHome();
        studio.Shot("save-damaged");

        game.RefuseWrites();
        // Changes a value so that there is something to write, and the two steps give the refusal
        // time to show.
        game.Preferences.SetInt("Unsaved", 1);
        game.Step(2);
        studio.Shot("save-refused");

        studio.NewGame().StartAtHome(save => save.SetString(AdNetworkManager.ConsentKey, "{nonsense"));
        studio.Shot("save-kept-aside");
    }
}
