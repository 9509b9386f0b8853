/*
 * Holds saved tutorial progress, one entry per type, which TutorialManager loads at start and
 * writes back whole.
 */
namespace Brackwin.Game.Tutorials;

public enum TutorialState
{
    NotComplete = 0,
    Running = 1,
    Completed = 2,
}

public sealed class TutorialPlayerData
{
    public TutorialType tutorialType;
    public TutorialState tutorialState;
}

public sealed class TutorialsPlayerData
{
    public List<TutorialPlayerData> tutorialPlayerDatas = [];
}
