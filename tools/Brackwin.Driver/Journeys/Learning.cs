using Brackwin.Desktop;
using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>Tutorials and idle hints: keeping them out of the way, or following them.</summary>
public static class Learning
{
    extension(GameDriver game)
    {
        /// <summary>Switches the idle hints off, unless their section has been set already.</summary>
        public GameDriver WithoutIdleHints()
        {
            string path = Path.Combine(game.DataFolder, DesktopRemoteValues.FileName);
            bool isSet = File.Exists(path) && File.ReadAllText(path).Contains(nameof(NudgeHandConfig), StringComparison.Ordinal);
            return isSet ? game : game.WithRemote<NudgeHandConfig>(new { isSystemEnable = false, enableTapPlusNudge = false, enableAnotherSourceNudge = false });
        }
    }

    extension(PreferenceStore save)
    {
        /// <summary>Saves every tutorial as completed, but for those still to be seen.</summary>
        public void CompleteTutorials(params TutorialType[] except) => save.Put(PrefsConstants.Tutorial_Pref_Key, new TutorialsPlayerData
        {
            tutorialPlayerDatas =
            [
                .. Enum.GetValues<TutorialType>().Except([TutorialType.None, .. except])
                    .Select(type => new TutorialPlayerData { tutorialType = type, tutorialState = TutorialState.Completed }),
            ],
        });
    }
}
