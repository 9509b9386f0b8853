using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>Calling in on a new day, and taking the parcel that waits: <c>game.StartWithLoginReward().ClaimLoginReward()</c>.</summary>
public static class Visiting
{
    /// <summary>The login reward opens from this level.</summary>
    public const int Level = 5;

    extension(PreferenceStore save)
    {
        /// <param name="day">The days claimed in the cycle.</param>
        public PreferenceStore SetLoginReward(int day, int cycle = 0, bool isReady = false)
        {
            save.Put(PrefsConstants.Daily_Reward_Player_Data, new DailyRewardPlayerData { lastClaimedDay = day, dataSetIndex = cycle, IsRewardReady = isReady });
            return save;
        }
    }

    extension(GameDriver game)
    {
        public DailyRewardPlayerData SavedLoginReward => game.Saved<DailyRewardPlayerData>(PrefsConstants.Daily_Reward_Player_Data);

        /// <summary>A first launch, which is a new date, at the level that opens the login reward.</summary>
        public GameDriver StartWithLoginReward(Action<PreferenceStore>? prepare = null) =>
            game.WithLive<DailyRewardManager>().StartAtHome(Level, prepare);

        /// <summary>Waits for today's parcel to open, claims it, and waits for the popup to close.</summary>
        public GameDriver ClaimLoginReward()
        {
            DailyRewardPopup popup = game.WaitFor<DailyRewardPopup>();
            game.WaitUntil(() => popup.ClaimButton.Interactable, what: "the parcel to open");
            game.Click(popup.ClaimButton);
            game.WaitUntilGone<DailyRewardPopup>();
            return game;
        }
    }
}
