/*
 * Picks one step on the home screen: a story task first, then a feature visit, then the board.
 * Only beginning a task returns true; waiting, visiting and leaving return false.
 */
namespace Brackwin.Tools.Autoplay;

// The story: a task whenever the coins pay for it, and the board otherwise.
internal sealed partial class Autoplayer
{
    private static MetaAreaManager Story => MetaAreaManager.Instance;

    private bool PlayHome()
    {
        HomeView home = MainUIManager.Instance.GetView<HomeView>();
        if (!home.Node.ActiveInHierarchy)
        {
            game.Wait(0.5f);
            return false;
        }
        if (Story.GetCurrentTaskButton() is { } task && GameDriver.CanReach(task) && Story.IsEnoughCoinToCompleteTask())
        {
            Logbook.Task(Story.GetMetaPlayerData());
            game.BeginTask();
            return true;
        }
        // Pressed entries are remembered by name, so visits run out and the board gets its turn.
        if (VisitFeatures())
            return false;
        if (GameDriver.CanReach(home.playButton))
        {
            game.GoToBoard();
            return false;
        }
        game.Wait(0.5f);
        return false;
    }
}
