/*
 * Follows the daily reward popup from opening to claiming on day 3, then starts a second game for
 * the last day.
 */
namespace Brackwin.Tools.Shots;

internal sealed class LoginRewardShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartWithLoginReward(save => save.SetLoginReward(day: 3));
        game.WaitFor<DailyRewardPopup>();
        game.Wait(0.1f);
        studio.Shot("opening");
        // The button becoming interactable marks the end of the opening, so the wait after it need
        // not guess how long that takes.
        game.WaitUntil(() => game.WaitFor<DailyRewardPopup>().ClaimButton.Interactable);
        game.Wait(0.7f);
        studio.Shot("opened");
        game.Click("Claim");
        game.Wait(0.4f);
        studio.Shot("claiming");

        game = studio.NewGame().StartWithLoginReward(save => save.SetLoginReward(day: 6, cycle: 1));
        game.WaitUntil(() => game.WaitFor<DailyRewardPopup>().ClaimButton.Interactable);
        game.Wait(0.7f);
        studio.Shot("last-day");
    }
}
