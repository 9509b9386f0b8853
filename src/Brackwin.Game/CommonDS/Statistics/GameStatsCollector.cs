/*
 * Counts sessions in total and for the current day, and the days on which the game was started.
 * The work is done once per start, in SelfInitialize: it loads the record, rolls it over if the
 * day has changed, counts this start and saves. The two properties then read the result, and show
 * zero before that.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Brackwin.Game.CommonDS;

public sealed class GameStatsPlayerPersistantData
{
    [JsonProperty("tsc")]
    public int todaySessionCount;

    [JsonProperty("nodp")]
    public int numberOfDaysPlayed;

    [JsonProperty("csd")]
    public string currentSessionDay = "";

    [JsonProperty("lsd")]
    public string lastSessionDay = "";

    [JsonProperty("ts")]
    public int totalSessions;
}

/// <summary>Counts the starts of the game, by which features space their popups.</summary>
public sealed class GameStatsCollector : Manager<GameStatsCollector>
{
    public const string Game_Stats_Player_Persistant_Data_Key = "GameStatsPlayerPersistantData";

    private GameStatsPlayerPersistantData _stats = new();

    public int TotalSessions => _stats.totalSessions;

    public int TodaySessionCount => _stats.todaySessionCount;

    protected override void SelfInitialize()
    {
        DateTime today = CustomTime.GetCurrentTime().Date;
        string todayText = today.ToString(CultureInfo.InvariantCulture);
        // A new player begins on day 1 with today as the session day, so the rollover below is
        // skipped and both session counts become 1.
        _stats = SerializeUtility.ReadStored<GameStatsPlayerPersistantData>(Game_Stats_Player_Persistant_Data_Key)
            ?? new() { numberOfDaysPlayed = 1, currentSessionDay = todayText, lastSessionDay = todayText };

        // A day that does not parse counts as an earlier one. A clock set back starts no new day.
        // After a Monday session, a start on Wednesday adds one day played, not two, and Monday
        // becomes the last session day.
        if (!DateTime.TryParse(_stats.currentSessionDay, CultureInfo.InvariantCulture, out DateTime sessionDay) || today > sessionDay)
        {
            (_stats.lastSessionDay, _stats.currentSessionDay) = (_stats.currentSessionDay, todayText);
            _stats.todaySessionCount = 0;
            _stats.numberOfDaysPlayed++;
        }
        // Counted after the reset, so the first start of a day gives 1.
        _stats.todaySessionCount++;
        _stats.totalSessions++;

        // Written straight to the store, so StopDataSaving does not hold the count back.
        GameRun.Preferences.SetString(Game_Stats_Player_Persistant_Data_Key, SerializeUtility.SerializeObject(_stats));
        OnSelfInitializeComplete();
    }
}
