/*
 * Checks the login reward: a parcel per new date, arranged in cycles of seven days, claimed once
 * and followed by the next day however long the player was away. Tests start with the reward due
 * or with a prepared record, claim through the popup and compare balances with Saved. In its tuple
 * the day counts from 0 and is the next one to pay, the flag tells whether a claim is waiting, and
 * the last number is the cycle.
 */
namespace Brackwin.Game.Tests;

public sealed class DailyRewardTests : IDisposable
{
    private const string ReminderTitle = "A parcel for you";

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_date_opens_todays_parcel_and_Claim_pays_it_once_and_three_days_later_the_next_day_is_paid()
    {
        _game.StartWithLoginReward();
        DailyRewardPopup popup = _game.WaitFor<DailyRewardPopup>();
        // The parcel is still closed at first, and Claim cannot be pressed until it has opened.
        Assert.Equal((DailyRewardCardUIThemeType.CURRENT_DAY_REWARD, true, false), (popup.Cards[0].Look, popup.Cards[0].IsClosed, popup.ClaimButton.Interactable));
        Assert.Contains(ReminderTitle, RemindersOnLeaving());

        int coins = _game.Coins;
        _game.ClaimLoginReward();
        Assert.Equal(coins + 50, _game.Coins);
        Assert.Contains("Source coin 50 reward dailyLogin", _game.ResourceEvents);
        Assert.Equal((1, false, 0), Saved());
        // The raw text is searched to show that the flag itself is written out, which the record
        // read back would not prove.
        Assert.Contains("\"IsRewardReady\":false", _game.Preferences.GetString(PrefsConstants.Daily_Reward_Player_Data));
        // With nothing left to claim, leaving no longer schedules the reminder.
        Assert.DoesNotContain(ReminderTitle, RemindersOnLeaving());

        // Ten hours after the morning start is still the same date, so no new parcel is due.
        _game.Relaunch(after: TimeSpan.FromHours(10)).PassLoading();
        Assert.False(Opens());

        // Three dates have passed, but the second day is paid and none is skipped.
        _game.Relaunch(after: TimeSpan.FromDays(3)).PassLoading();
        popup = _game.WaitFor<DailyRewardPopup>();
        Assert.Equal(
            [(DailyRewardCardUIThemeType.REWARD_CLAIMED, true), (DailyRewardCardUIThemeType.CURRENT_DAY_REWARD, false)],
            popup.Cards.Take(2).Select(card => (card.Look, card.IsTicked)));
        int energy = _game.Energy;
        _game.ClaimLoginReward();
        Assert.Equal((energy + 20, (2, false, 0)), (_game.Energy, Saved()));
    }

    [Fact]
    public void Opening_the_cycle_again_after_the_claim_shows_nothing_and_pays_nothing()
    {
        _game.StartWithLoginReward();
        _game.WaitFor<DailyRewardPopup>();
        _game.ClaimLoginReward();
        int coins = _game.Coins;

        // Calls the manager directly, past whatever normally decides to open the popup, so the
        // claimed state alone has to stop it.
        DailyRewardManager.Instance.Open();
        _game.Wait(1);

        Assert.False(Opens());
        Assert.Equal((coins, (1, false, 0)), (_game.Coins, Saved()));
    }

    [Theory]
    [InlineData(0, 200, 30, 1)]
    [InlineData(1, 300, 40, 0)]
    public void The_last_day_pays_all_its_rewards_and_the_next_cycle_begins_wrapping_after_the_last(int cycle, int coins, int gems, int nextCycle)
    {
        // Day 6 is the seventh and last, counted from 0, so six cards are ticked already.
        _game.StartWithLoginReward(save => save.SetLoginReward(day: 6, cycle));
        DailyRewardPopup popup = _game.WaitFor<DailyRewardPopup>();
        Assert.Equal(6, popup.Cards.Count(card => card.IsTicked));
        (int coinsBefore, int gemsBefore) = (_game.Coins, _game.Gems);
        _game.WaitUntil(() => popup.ClaimButton.Interactable);
        Assert.Equal(3, popup.Cards[6].ShownRewards.Count());

        _game.ClaimLoginReward();
        // Its three rewards are coins, gems and one item, which goes to the reward stack.
        Assert.Equal((coinsBefore + coins, gemsBefore + gems, 1), (_game.Coins, _game.Gems, _game.RewardStack.Count));
        // The day returns to 0 and the cycle moves on: from 0 to 1, and from 1, the last, back to
        // 0.
        Assert.Equal((0, false, nextCycle), Saved());

        _game.Relaunch(after: TimeSpan.FromDays(1)).PassLoading();
        popup = _game.WaitFor<DailyRewardPopup>();
        Assert.Equal((0, DailyRewardCardUIThemeType.CURRENT_DAY_REWARD), (popup.Cards.Count(card => card.IsTicked), popup.Cards[0].Look));
    }

    [Fact]
    public void Below_its_level_nothing_opens_but_the_day_is_kept_and_offered_at_every_start_until_claimed()
    {
        _game.WithLive<DailyRewardManager>().StartAtHome(save => save.SetOrderLevel(Visiting.Level - 1));
        Assert.False(Opens());
        // The reward is marked ready although the level keeps the popup shut, so the day is not
        // lost.
        Assert.Equal((0, true, 0), Saved());
        Assert.DoesNotContain(ReminderTitle, RemindersOnLeaving());

        // The date has not changed, so the popup can only come from the flag kept in the save.
        _game.Relaunch(after: TimeSpan.FromHours(1), save => save.SetOrderLevel(Visiting.Level)).PassLoading();
        Assert.True(Opens());
        // Starts once more without claiming, to show that seeing the popup does not use the reward
        // up.
        _game.Relaunch(after: TimeSpan.FromHours(1)).PassLoading();
        _game.ClaimLoginReward();
        Assert.Equal((1, false, 0), Saved());
    }

    [Fact]
    public void A_record_saved_for_a_longer_cycle_than_there_is_goes_on_from_a_cycle_that_exists()
    {
        // Neither day 9 nor cycle 5 exists, so the record has to fall back to the first day of the
        // first cycle.
        _game.StartWithLoginReward(save => save.SetLoginReward(day: 9, cycle: 5));
        DailyRewardPopup popup = _game.WaitFor<DailyRewardPopup>();
        Assert.Equal(DailyRewardCardUIThemeType.CURRENT_DAY_REWARD, popup.Cards[0].Look);
        _game.ClaimLoginReward();
        // Claiming from that fallback saves day 1 of cycle 0, so the impossible numbers are gone
        // from the record.
        Assert.Equal((1, false, 0), Saved());
    }

    [Theory]
    [InlineData("""{ "rewardDataSets": [] }""", "there is no cycle")]
    [InlineData("""{ "rewardDataSets": [{ "rewardDatas": [] }] }""", "cycle 1 has no days")]
    [InlineData("""{ "rewardDataSets": [{ "rewardDatas": [{ "rewards": [] }] }] }""", "day 1 of cycle 1 has no rewards")]
    public void Cycles_that_could_never_be_claimed_are_refused_as_they_load(string json, string fault)
    {
        _game.Launch();
        Assert.EndsWith(fault + ".", Assert.Throws<ContentException>(() => DailyRewardDataSO.Parse(json, "test")).Message);
    }

    private (int Day, bool IsReady, int Cycle) Saved()
    {
        DailyRewardPlayerData record = _game.SavedLoginReward;
        return (record.lastClaimedDay, record.IsRewardReady, record.dataSetIndex);
    }

    /// <summary>
    /// Gives the popup two seconds and returns false if it has not come, so it serves for absence
    /// too.
    /// </summary>
    private bool Opens() => _game.TryWaitUntil(_game.Shows<DailyRewardPopup>, 2);

    /// <summary>
    /// Pauses the game as if the player had left and reads the titles scheduled then. They are
    /// copied into a list before the game resumes, so resuming cannot change the result, and the
    /// test can play on.
    /// </summary>
    private List<string> RemindersOnLeaving()
    {
        _game.Run.IsPaused = true;
        _game.Step();
        List<string> titles = [.. _game.Platform.Reminders.Scheduled.Select(reminder => reminder.Title)];
        _game.Run.IsPaused = false;
        _game.Step();
        return titles;
    }
}
