using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>Starting in the middle of the treats event or the treasure hunt, and playing them.</summary>
public static class Events
{
    /// <summary>Both are open from this level.</summary>
    public const int Level = 12;

    /// <summary>The end of the windows that these journeys save.</summary>
    public static readonly DateTime WindowEnd = GameDriver.DefaultStart.AddHours(20);

    private static readonly DateTime WindowStart = GameDriver.DefaultStart.AddHours(-1);

    extension(PreferenceStore save)
    {
        /// <summary>An announced window of the treats event.</summary>
        public void SetTreats(int total, int claimed = 0) => save.Put(PrefsConstants.MrsPennicks_Player_Data, new MrsPennicksPlayerData
        {
            eventAnounced = true,
            totalCupcakes = total,
            claimedCupcakes = claimed,
            startTime = WindowStart,
            endTime = WindowEnd,
        });

        public void SetHunt(int currentIndex) => save.Put(PrefsConstants.Treasure_Hunt_Player_Data, new TreasureHuntPlayerData
        {
            currentIndex = currentIndex,
            startTime = WindowStart,
            endTime = WindowEnd,
        });
    }

    extension(GameDriver game)
    {
        public MrsPennicksPlayerData SavedTreats => game.Saved<MrsPennicksPlayerData>(PrefsConstants.MrsPennicks_Player_Data);

        public TreasureHuntPlayerData SavedHunt => game.Saved<TreasureHuntPlayerData>(PrefsConstants.Treasure_Hunt_Player_Data);

        public GameDriver StartWithTreats(int total, int claimed = 0) =>
            game.WithLive<MrsPennicksEventManager>().StartAtHome(save => save.SetOrderLevel(Level).SetTreats(total, claimed));

        public GameDriver StartWithHunt(int currentIndex) =>
            game.WithLive<TreasureHuntManager>().StartAtHome(save => save.SetOrderLevel(Level).SetHunt(currentIndex));

        /// <summary>Waits until a card of the open hunt can be taken, and clicks its price.</summary>
        public void ClickHuntCard()
        {
            TreasureHuntCard? card = null;
            game.WaitUntil(
                () => (card = game.All<TreasureHuntCard>().FirstOrDefault(each => each.State == TreasureHuntCardState.Current)) is not null,
                what: "a card to take");
            game.Wait(0.5f);
            game.Click(card!.PriceButton);
        }

        /// <summary>Switches on the event that no player can reach, for a day from the launch.</summary>
        public GameDriver SwitchOnBalloonRise()
        {
            BalloonRiseConfigData config = BalloonRiseEventManager.Instance.ConfigData;
            (config.isSystemEnable, config.referenceDate) = (true, GameDriver.DefaultStart.ToString(Constants.DATE_FORMAT));
            (config.durationHours, config.eventSpanInSeconds) = (24, 24 * 3600);
            BalloonRiseEventManager.Instance.CustomStart();
            return game;
        }
    }
}
