/*
 * Shows the views that hand out rewards one after another over the same home screen, all fed from
 * one list of rewards. Show waits and takes the picture, and Collect dismisses the view and lets
 * it finish, so that the next one opens on a settled screen.
 */
namespace Brackwin.Tools.Shots;

internal sealed class RewardShots : IShotSet
{
    private static MainUIManager Views => MainUIManager.Instance;

    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartAtHome();
        // The order matters, since later views take parts of it: the focus view gets the third
        // reward alone, the gift the first three and the task the first two.
        List<BaseReward> rewards =
        [
            new CurrencyRewardData(CurrencyConstant.Coin, 250),
            new CurrencyRewardData(CurrencyConstant.Gem, 20),
            new ItemRewardData(new ItemId(45, 1), 1),
            new CurrencyRewardData(CurrencyConstant.Energy, 100),
            new ItemRewardData(new ItemId(40, 1), 2),
        ];

        Views.GetView<RewardCollectView>().ShowView(RewardCollectView.PURCHASE_HEADING, rewards, null);
        Show("purchase", 1.3f);
        game.Click("Tap to Continue");
        Show("flights", 0.8f);
        game.Wait(3);

        Views.GetView<FocusRewardCollectView>().ShowView(rewards[2], TopBar.Current.Node, null, isTitleShown: true);
        Show("focus", 1.8f);
        Collect();

        Views.GetView<GiftRewardCollectView>().ShowView(rewards[..3], Vector2.Zero, isSpecialGift: true, null);
        Show("gift", 1.4f);
        game.Click("Tap to Continue");
        Show("gift-bursting", 0.55f);
        // Adds to the wait before it: 1.25 seconds after the tap that bursts the gift.
        Show("gift-open", 0.7f);
        Collect();

        Views.GetView<MetaTaskRewardCollectView>().ShowView(rewards[..2], ["items/keys-4"], null);
        Show("task", 1.1f);
        Collect();

        UnClaimedRewardsManager.Instance.AddRewards(rewards);
        // The rewards are added first, so they are already waiting when popups are allowed to open
        // by themselves.
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);
        Show("unclaimed", 1.5f);

        void Show(string name, float after)
        {
            game.Wait(after);
            studio.Shot(name);
        }

        void Collect()
        {
            game.Click("Tap to Continue");
            game.Wait(3);
        }
    }
}
