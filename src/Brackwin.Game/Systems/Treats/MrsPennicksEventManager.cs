/*
 * Runs the treats event on two counts in the player's record: treats collected and treats already
 * paid for. Generator triggers drop cupcakes, AddCupcakes raises the first count, and the gap
 * between the two decides which milestones can be claimed. The road view pays that gap and then
 * calls OnCupcakesClaimed to close it. The event ends when its window is over or when the last
 * milestone is paid, and cupcakes in the reward stack are then replaced.
 */
namespace Brackwin.Game.Systems;

/// <summary>While the event runs, generators drop cupcakes, cupcakes give treats, and treats lead along a road of rewards.</summary>
public sealed class MrsPennicksEventManager
    : RepeatingEventManager<MrsPennicksEventManager, MrsPennicksEventConfig, MrsPennicksEventConfigData, MrsPennicksPlayerData>
{
    private const string EventName = "Mrs_Pennicks_Treats";

    /// <summary>How long after the end unclaimed rewards are still paid.</summary>
    private static readonly TimeSpan GracePeriod = TimeSpan.FromDays(1);

    private readonly MrsPennicksEventDataSO _dataSo = MrsPennicksEventDataSO.Load();

    /// <summary>
    /// Paying the last milestone ends the event even if its window is still open.
    /// </summary>
    public bool IsEventInProgress => IsInWindow && !AllRewardsClaimed();

    /// <summary>
    /// True without a record too, so only a record that says otherwise marks cupcakes as left over.
    /// </summary>
    public bool NewCupcakeSpawned => PlayerData?.newCupcake ?? true;

    public int TotalCupcakes => PlayerData?.totalCupcakes ?? 0;

    public int ClaimedCupcakes => PlayerData?.claimedCupcakes ?? 0;

    public IReadOnlyList<MilestoneRewardData> MilestoneRewards => _dataSo.rewardsData;

    protected override bool IsRunning => IsEventInProgress;

    private static EventsAnalyticsHandler Analytics => AnalyticsManager.Instance.GetHandler<EventsAnalyticsHandler>();

    /// <summary>
    /// Compares what was collected, where AllRewardsClaimed compares what was paid. Between the
    /// two, the last reward waits on the road.
    /// </summary>
    public bool AllRewardsCompleted() => TotalCupcakes >= _dataSo.GetLastMilestone();

    public bool AllRewardsClaimed() => ClaimedCupcakes >= _dataSo.GetLastMilestone();

    /// <summary>
    /// Compares milestones, not treats. With milestones at 10 and 30, 12 claimed and 29 collected
    /// both reach one, so nothing waits; at 30 collected the second does.
    /// </summary>
    public bool CanClaimReward() => _dataSo.CountReached(TotalCupcakes) > _dataSo.CountReached(ClaimedCupcakes);

    /// <summary>
    /// Reads the gap without closing it, so the same rewards come back until OnCupcakesClaimed is
    /// called.
    /// </summary>
    public List<BaseReward> GetClaimableRewards() => [.. MilestonesBetween(ClaimedCupcakes, TotalCupcakes).Select(passed => passed.Item.reward)];

    public (int progress, int size) GetProgress(int cupcakes) => _dataSo.GetProgress(cupcakes);

    public BaseReward GetTargetReward(int cupcakes) => _dataSo.GetTargetReward(cupcakes);

    public float GetFill(int cupcakes) => _dataSo.GetFill(cupcakes);

    public string GetDefaultDialogue() => _dataSo.dialogues[0];

    /// <summary>
    /// Starts from index 1, since index 0 is the greeting.
    /// </summary>
    public string GetDialogue() => _dataSo.dialogues[Rng.Range(1, _dataSo.dialogues.Count)];

    /// <summary>Milestones are reported as they are reached, but paid only when the player opens the road.</summary>
    public void AddCupcakes(int amount)
    {
        if (PlayerData is not { } record)
            return;
        int before = record.totalCupcakes;
        // The sum is made as a long so that it cannot overflow, then held between zero and the
        // last milestone. With the last at 100, adding 10 to 95 gives 100.
        record.totalCupcakes = (int)Math.Clamp((long)before + amount, 0, _dataSo.GetLastMilestone());
        SaveData();
        if (AllRewardsCompleted())
            LiveFeatures.AddInAutoOpen<MrsPennicksEventView>();
        // Works from the count before the change, so one large gain reports each milestone it
        // crosses. Going from 8 to 31 past milestones at 10 and 30 reports indices 0 and 1.
        foreach ((int index, MilestoneRewardData passed) in MilestonesBetween(before, record.totalCupcakes))
        {
            Analytics.OnRewardClaimed(EventName, index);
            Analytics.OnRewardClaimed(passed.reward);
        }
    }

    /// <summary>Adds treats with their flight to the counter.</summary>
    public void AddProgress(int amount)
    {
        new CurrencyRewardData(CurrencyConstant.Treat, amount).PlayAnimation(Node);
        AddCupcakes(amount);
    }

    // Outside the event nothing is saved, or the cupcake would hear of it and turn into its replacement before it had a cell.
    public void OnCupcakeSpawned()
    {
        // Once the flag is set, later cupcakes return here and save nothing.
        if (!IsEventInProgress || PlayerData is not { newCupcake: false } record)
            return;
        record.newCupcake = true;
        SaveData();
    }

    /// <summary>
    /// Call it after the rewards are given. It closes the gap that GetClaimableRewards reads, so
    /// calling it first would leave nothing to pay.
    /// </summary>
    public void OnCupcakesClaimed()
    {
        if (PlayerData is not { } record)
            return;
        record.claimedCupcakes = record.totalCupcakes;
        SaveData();

        // If the window closed while the road was open, the farewell is on its way already.
        if (AllRewardsClaimed() && !AutoPopupHandler.Instance.ContainsViewInAutoOpen(MainUIManager.Instance.GetView<MrsPennicksEventEndedView>()))
            EndEvent(onEnd: null);
    }

    protected override void OnEnabled() => TaskEngine.Instance.RegisterAction(TaskID.ItemSpawnByEnergy, SpawnItem);

    /// <summary>
    /// The engine may be gone already when the game shuts down, hence InstanceOrNull.
    /// </summary>
    protected override void OnDisabled() => TaskEngine.InstanceOrNull?.DeregisterAction(TaskID.ItemSpawnByEnergy, SpawnItem);

    protected override void OnDestroyed()
    {
        GameManager.InstanceOrNull?.DeregisterOnCoreLoaded(SetMaxOrderManiaLevelInTutorialCondition);
        base.OnDestroyed();
    }

    protected override bool LoadConfigData()
    {
        // Registered on load and taken off in OnDestroyed, so the tutorial's limit follows the
        // config at core load.
        GameManager.Instance.RegisterOnCoreLoaded(SetMaxOrderManiaLevelInTutorialCondition);
        return base.LoadConfigData();
    }

    protected override MrsPennicksPlayerData? ReadRecord() => GlobalDataSavingManager.Instance.GetMrsPennicksPlayerData();

    protected override void WriteRecord(MrsPennicksPlayerData record) => GlobalDataSavingManager.Instance.SaveMrsPennicksPlayerData(record);

    protected override void OnWindowOver() => OnEventEnded();

    protected override void QueuePopups(MrsPennicksPlayerData record) => AddEventViewInAutoOpen(record);

    protected override IEnumerable<BaseView> WindowViews() =>
        [MainUIManager.Instance.GetView<MrsPennicksEventView>(), MainUIManager.Instance.GetView<MrsPennicksEventAnnouncementView>()];

    /// <summary>
    /// Leaves out the lower bound and takes in the upper, so a milestone met exactly counts as
    /// passed and is not returned again from there.
    /// </summary>
    private IEnumerable<(int Index, MilestoneRewardData Item)> MilestonesBetween(int after, int upTo) =>
        MilestoneRewards.Index().Where(entry => entry.Item.milestone > after && entry.Item.milestone <= upTo);

    /// <summary>
    /// A missing tutorial or condition makes the whole assignment do nothing.
    /// </summary>
    private void SetMaxOrderManiaLevelInTutorialCondition() =>
        TutorialManager.Instance.GetTutorial(TutorialType.CupcakeIntro)?.GetTutorialCondition<MaximumOrderManiaLevelCondition>()
            ?.MaxOrderManiaLevel = ConfigData.maxOrderManiaLevelToShowTutorial;

    private void AddEventViewInAutoOpen(MrsPennicksPlayerData record)
    {
        // The road is not queued until the event has been announced. The flag is set in the
        // callback, not here, so an announcement whose callback never ran is queued again.
        if (!record.eventAnounced)
        {
            LiveFeatures.AddInAutoOpen<MrsPennicksEventAnnouncementView>(() =>
            {
                Analytics.OnEventAnnounced(EventName);
                record.eventAnounced = true;
                SaveData();
            });
        }
        else if (LiveFeatures.OpensInThisLaunch(ConfigData.autoOpenInSessionMultipleOf))
        {
            LiveFeatures.AddInAutoOpen<MrsPennicksEventView>();
        }
    }

    private void SpawnItem(BaseTaskTriggerData trigger)
    {
        // A larger interval lowers the threshold, so fewer triggers drop a cupcake.
        if (!IsEventInProgress || Rng.Value > 1 / ConfigData.itemSpawnInterval)
            return;

        Cell source = ((SpawnItemByEnergyTriggerData)trigger).energySpendCell;
        // The boosted id is used on both paths below, so a full board does not cost the player the
        // boost.
        ItemId itemId = GeneratorBoosterManager.Instance.Boost(_dataSo.eventItemId);
        if (BoardHandler.Instance.TryToGetSpiralEmptyCell(source.cellLocation, out Cell? cell))
        {
            BaseItem item = ItemFactory.Instance.GenerateItemAtSpecificPosition(itemId, source.Node);
            cell.SetItemData(item);
            ItemAnimationHandler.Instance.OnItemSpawnFromSource(item);
        }
        else
        {
            // With no empty cell the cupcake is given as a reward instead of being lost.
            var reward = new ItemRewardData(itemId, 1);
            reward.GiveReward();
            reward.PlayAnimation(source.Node);
        }
    }

    private void OnEventEnded()
    {
        // Needs a record. If the window ended at noon on Monday, the farewell still comes until
        // noon on Tuesday; after that, or with everything paid, the event is wound up without it.
        if (Now > PlayerData!.endTime + GracePeriod || AllRewardsClaimed())
        {
            SetData();
            UpdateRewardStackData();
        }
        else
        {
            // SetData is handed on instead of being run first, because the farewell reads its
            // counts from this manager as it opens.
            EndEvent(SetData);
        }
    }

    private void EndEvent(Action? onEnd)
    {
        LiveFeatures.AddInAutoOpen<MrsPennicksEventEndedView>(onEnd);
        UpdateRewardStackData();
    }

    /// <summary>
    /// Each way of ending the event comes through here, so no cupcake of this id should wait in the
    /// stack afterwards.
    /// </summary>
    private void UpdateRewardStackData() => RewardStackDataManager.Instance.ReplaceReward(_dataSo.eventItemId, _dataSo.convertInItemId);
}
