/*
 * Runs the bubbles that may appear after a merge: the limits on their number, their spawning, what
 * opening one costs and how many ads may be watched. CheckForBubbleSpawn is the way in after a
 * merge; it asks CanBubbleSpawn and places the bubble in the cell that was found. The dictionary
 * of live bubbles is kept through AddBubbleToDict and RemoveBubbleFromDict, and the limits read
 * it. Queues and the day's ad count are saved, while the session's ad count is not.
 */
using System.Globalization;

namespace Brackwin.Game.OrderSystem;

/// <summary>After a merge that helps an order, a bubble with a copy of the new item may appear nearby.</summary>
public sealed partial class ItemBubbleHandler : Manager<ItemBubbleHandler>
{
    private static readonly RunLocal<int> SessionAdCount = new();

    private readonly ItemBubbleManagerDataSO _rules = Content.Load<ItemBubbleManagerDataSO>("bubbles/rules.json");
    private readonly ItemClassificationDataSO _rarities = Content.Load<ItemClassificationDataSO>("bubbles/rarities.json");
    /// <summary>
    /// Keyed by the item inside, so there is one entry for each item id.
    /// </summary>
    private readonly Dictionary<ItemId, BubbleItem> _bubbleDict = [];
    private ItemBubblesSystemPlayerPersistantData _data = new();
    private BubbleConfigData _config = new();

    public bool IsSystemUnlocked => GlobalDataSavingManager.Instance.GetOrderManiaLevel() >= _config.unlockAtOrderManiaLevel;

    public int MaxBubblesGenerationAllowance => _rules.GetMaxItemBubblesGenerationAllowance(XpLevelHandler.Instance.CurrentLevel);

    public int GeneratedBubblesCount => _bubbleDict.Count;

    /// <summary>
    /// Rules hold minutes and this gives seconds: 1.5 becomes 90.
    /// </summary>
    public float BubbleDestroyTime => _rules.BubbleAliveTimeInMinutes * 60;

    /// <summary>Starts the day's count of ads anew, once a whole day has passed.</summary>
    public void InitializeSystem()
    {
        // The stamp is the day's midnight, not the moment of the reset, so Days reaches 1 a full
        // 24 hours after that midnight however late the player began.
        bool isNewDay = string.IsNullOrEmpty(_data.currentDayTime) || TimeSince(_data.currentDayTime) is { Days: > 0 };
        if (!IsSystemUnlocked || !isNewDay)
            return;
        (_data.currentDayTime, _data.totalWatchedAdsInCurrentDay) = (Stamp(Time.LocalNow.Date), 0);
        SaveData();
    }

    public void CheckForBubbleSpawn(Cell destinationCell)
    {
        // Reads the merged item from the cell, so the merge result must be placed there first; an
        // empty cell is ignored.
        if (destinationCell.BaseItem is not { } merged || !CanBubbleSpawn(merged.ItemId, destinationCell, out BubbleItemGenerationData spawn))
            return;
        BaseItem bubble = ItemFactory.Instance.GenerateItem(spawn.bubbleItemToGenerate, ItemType.Bubble);
        // Set to the merge's position before the bubble is given to its own cell and the spawn
        // animation is started.
        bubble.Node.Position = destinationCell.Node.Position;
        spawn.cellToGenerateItemOn.SetItemData(bubble);
        ItemAnimationHandler.Instance.OnItemSpawnFromSource(bubble);
        SoundHandler.Play(SoundType.Bubble_Spawn);
        CheckForItemBubbleTutorial();
    }

    public bool IsItemBubbleWithItemIdAlreadyGenerated(ItemId itemId) => _bubbleDict.ContainsKey(itemId);

    /// <summary>
    /// True as soon as the allowance is reached: with 3 allowed, the third live bubble stops
    /// further ones.
    /// </summary>
    public bool IsExceededCurrentBubbleGenerationCount() => GeneratedBubblesCount >= MaxBubblesGenerationAllowance;

    public List<BubbleItem> GetAllBubbleItems() => [.. _bubbleDict.Values];

    public void AddBubbleToDict(BubbleItem bubble) => _bubbleDict[bubble.ItemId] = bubble;

    public void RemoveBubbleFromDict(BubbleItem bubble) => _bubbleDict.Remove(bubble.ItemId);

    public BubbleData GetBubbleDataForItem(ItemId itemId)
    {
        ItemBubblePurchaseType kind = _rules.GetItemBubblePurchaseType(_rarities.GetItemRarityType(itemId.categoryId), itemId.level);
        // An ad is offered only if the rules say so for this rarity and level and both ad limits
        // leave room. The currency price is filled in either way.
        bool canUnlockByAd = kind == ItemBubblePurchaseType.AD && CanWatchAdToGetBubbleReward();
        return new BubbleData(itemId, BubbleDestroyTime, canUnlockByAd, ItemHandler.Instance.GetBaseItemDataSO(itemId)!.purchaseCost);
    }

    public bool CanWatchAdToGetBubbleReward() =>
        _data.totalWatchedAdsInCurrentDay < _config.adsPerDay && SessionAdCount.Value < _config.adsPerSession;

    public void OnBubbleAdWatched()
    {
        // Both counts rise together, since either limit alone can end the offers.
        SessionAdCount.Value++;
        _data.totalWatchedAdsInCurrentDay++;
        SaveData();
    }

    public ItemId GetItemIdToDropOnBubbleBurst() => _rules.GetRandomBubbleBurstReward();

    public void CheckForItemBubbleTutorial() => TutorialManager.Instance.TryStartTutorial(TutorialType.TapOnBubble);

    protected override void SelfInitialize()
    {
        // The config comes first because IsSystemUnlocked compares with its level.
        _config = RemoteServicesManager.Instance.remoteConfigManager.GetConfig<BubbleConfig>().configData;
        if (IsSystemUnlocked)
            _data = GlobalDataSavingManager.Instance.GetItemBubblesPlayerPersistantData() ?? _data;
        // Follows the loading, so that the day check looks at the saved day and not at the empty
        // default.
        InitializeSystem();
        OnSelfInitializeComplete();
    }

    /// <summary>
    /// Written and read with the invariant culture, so a save stays readable when the device's
    /// language changes.
    /// </summary>
    private static string Stamp(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is empty or can't be read.</summary>
    private static TimeSpan? TimeSince(string? stamp) =>
        DateTime.TryParse(stamp, CultureInfo.InvariantCulture, out DateTime time) ? CustomTime.GetCurrentTime() - time : null;

    private void SaveData() => GlobalDataSavingManager.Instance.SaveItemBubblesSystemPlayerPersistantData(_data);

    private void DebugLog(string message)
    {
        if (_rules.isDebugLog)
            Log.Info(message);
    }
}
