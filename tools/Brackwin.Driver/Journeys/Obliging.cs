namespace Brackwin.Driver;

/// <summary>The long orders.</summary>
public static class Obliging
{
    public const int Level = 25;

    extension(GameDriver game)
    {
        public LongOrderPlayerData LongOrder => game.Saved<LongOrderPlayerData>(PrefsConstants.LongOrder_Player_Data);

        /// <summary>Launches to the home screen, where the order with that index is announced.</summary>
        public GameDriver StartAtLongOrder(int index) => game.WithLive<LongOrderManager>().StartAtHome(save =>
            save.SetOrderLevel(Level).Put(PrefsConstants.LongOrder_Player_Data, new LongOrderPlayerData { currentOrderIndex = index }));

        /// <summary>From the announcement to the sources lying on the reward stack.</summary>
        public GameDriver AcceptLongOrder()
        {
            game.WaitFor<LongOrderAnnouncementView>();
            game.Click("Go");
            return game.ReadDialogue().TapThrough<FocusRewardCollectView>();
        }

        /// <summary>Clicks Serve and taps the items on their way, as far as the closing dialogue.</summary>
        public GameDriver ServeLongOrder()
        {
            game.Click(game.WaitFor<LongOrderButton>().claimButton);
            game.TapThrough<LongOrderServeView>().WaitFor<DialogueView>();
            return game;
        }

        public GameDriver CollectLongOrder()
        {
            game.ReadDialogue().Wait(1.2f);
            game.Click("Claim");
            game.WaitUntilGone<LongOrderCompleteView>();
            return game;
        }

        private GameDriver TapThrough<TView>() where TView : BaseView
        {
            game.WaitFor<TView>();
            game.WaitForText(Terms.Translate("Tap to Continue"));
            game.ClickAt(Screen.Rect.Center);
            game.WaitUntilGone<TView>();
            return game;
        }
    }
}
