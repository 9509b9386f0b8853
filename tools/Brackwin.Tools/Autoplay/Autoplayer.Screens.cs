using Brackwin.Desktop;

namespace Brackwin.Tools.Autoplay;

// Whatever the screen asks for before play can go on.
internal sealed partial class Autoplayer
{
    /// <summary>What puts a screen away, in the order a player would try them.</summary>
    private static readonly string[] WaysOn = ["Claim", "Tap to Continue", "Collect", "Continue", "Skip", "Next", "OK", "Go", "Solve"];

    private bool _hasGuessed;

    private bool AnswerScreen()
    {
        if (game.Shows<LoadingView>() && GlobalUIManager.Instance.GetView<LoadingView>().Node.ActiveInHierarchy)
        {
            game.PassLoading();
            return true;
        }
        // It pays for nothing, and watches no ad that it did not mean to.
        if (game.Shows<StoreSheet>())
        {
            Logbook.Met("declined", "purchase");
            game.CancelPurchase();
            return false;
        }
        if (game.Shows<HouseAd>())
        {
            Logbook.Met("declined", "ad");
            game.CloseAd();
            return false;
        }
        if (game.All<BaseMiniGame>().FirstOrDefault(puzzle => puzzle.Node.ActiveInHierarchy) is { } puzzle)
        {
            Logbook.Met("mini-game", puzzle.Node.Name);
            // Somebody new to the game tries the first switches before thinking, and is shown the way.
            if (puzzle is FollowTheSequenceMG sequence && !_hasGuessed)
            {
                _hasGuessed = true;
                game.PressOutOfTurn(sequence);
                return true;
            }
            game.SolveMiniGame();
            return true;
        }
        if (PlayEvent())
            return true;
        // The day's login reward is claimed like any other prize, and counted as the feature it is.
        if (game.Shows<DailyRewardPopup>())
            Logbook.Saw("feature", "login reward");
        if (game.Shows<DialogueView>())
        {
            game.ReadDialogue();
            return true;
        }
        if (game.Shows<OrderManiaRewardView>())
        {
            int level = game.OrderLevel;
            game.ClaimLevel();
            Logbook.LevelUp(level, shotsFolder);
            return true;
        }
        if (WaysOn.SelectMany(game.FindAll).FirstOrDefault(GameDriver.CanReach) is { } way)
        {
            Logbook.Met("answered", $"{way.GetInParents<BaseView>()?.GetType().Name} {way.Get<Label>()?.Term ?? way.Name}");
            // A button at the edge of a list is brought into sight before it is pressed, or the press lands on the list's frame.
            if (way.GetInParents<ScrollView>() is not null)
                game.ScrollTo(way);
            game.Click(way);
            game.Wait(0.3f);
            return true;
        }
        if (game.FindAll("Close").FirstOrDefault(GameDriver.CanReach) is { } close)
        {
            Logbook.Met("closed", close.GetInParents<BaseView>()?.GetType().Name ?? close.Path);
            game.Click(close);
            game.Wait(0.5f);
            return false;
        }
        return false;
    }
}
