namespace Brackwin.Driver;

/// <summary>Playing the mystery caps: <c>game.StartAtCaps().StartFreeCapsGame().WinCapRounds(3).ClaimCapPrizes()</c>.</summary>
public static class LiftingCaps
{
    public const int Level = 25;

    extension(GameDriver game)
    {
        public MysteryCapsCurrantData CapsGame => MysteryCapsManager.Instance.MysteryCapsCurrantData;

        /// <summary>Stands at home with the caps unlocked.</summary>
        public GameDriver StartAtCaps(Action<Engine.Storage.PreferenceStore>? prepare = null) =>
            game.WithLive<MysteryCapsManager>().StartAtHome(Level, prepare);

        public GameDriver StartFreeCapsGame()
        {
            game.Click(game.WaitFor<MysteryCapsButton>());
            game.Click(game.WaitFor<MysteryCapsStartView>().PlayButton);
            game.WaitUntilGone<MysteryCapsStartView>();
            return game;
        }

        /// <summary>The free game must have been played.</summary>
        public GameDriver BuyCapsGame()
        {
            game.Click(game.WaitFor<MysteryCapsButton>());
            game.Click(nameof(IapPurchaseButton));
            game.ConfirmPurchase();
            game.WaitUntilGone<MysteryCapsIAPPurchaseView>();
            return game;
        }

        /// <summary>Lifts the first cap that is in play, and waits for the next round or for the fish.</summary>
        public GameDriver LiftCap()
        {
            int round = game.CapsGame.currantRoundNumber;
            game.Click(MysteryCapsView.Current.Caps[0].CapButton);
            game.WaitUntil(() => game.CapsGame.currantRoundNumber > round || game.Shows<MysteryCapsGameOverView>());
            return game;
        }

        /// <summary>Plays rounds with the fish kept away.</summary>
        public GameDriver WinCapRounds(int count)
        {
            for (int i = 0; i < count; i++)
            {
                game.CapsGame.fishCount = 0;
                game.LiftCap();
            }
            return game;
        }

        /// <summary>Plays on with the fish certain to come in the first round that can hold it.</summary>
        public GameDriver FindFish()
        {
            do
            {
                game.CapsGame.fishCount = MysteryCapsManager.Instance.MysteryCapDataSO.maxFishCount;
                game.LiftCap();
            }
            while (!game.Shows<MysteryCapsGameOverView>());
            return game;
        }

        public GameDriver ClaimCapPrizes()
        {
            game.Click(MysteryCapsView.Current.ExitAndClaimButton);
            game.Click("Claim");
            return game.PassCongratulations();
        }

        public GameDriver PassCongratulations()
        {
            game.WaitFor<MysteryCapsRewardCollectView>();
            game.Click("Tap to Continue");
            game.WaitUntilGone<MysteryCapsRewardCollectView>();
            game.WaitUntilGone<MysteryCapsView>();
            return game;
        }
    }
}
