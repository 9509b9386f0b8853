namespace Brackwin.Game.Tutorials;

/// <summary>Points the hand at one useful move while a new player sits idle on the board, and at whatever another feature insists on.</summary>
public sealed class NudgeHandler : Manager<NudgeHandler>, IUpdate
{
    private const int TapPlusCategory = 41;

    /// <summary>The chain of energy items, and the lowest level that is worth pointing at.</summary>
    private static readonly ItemId EnergyItemId = new(32, 1);

    /// <summary>The idle hints of this run, over all visits to the board.</summary>
    private static readonly RunLocal<int> NudgeCount = new();

    private Routine? _checkCo;
    private bool _nudgeActive;

    public NudgeHandConfigData ConfigData { get; private set; } = new();

    private static BoardItemHandler Items => BoardItemHandler.Instance;

    private static GamePlayView Hud => GamePlayView.Current;

    /// <summary>A tutorial that is playing owns the hand: no hint moves it or hides it.</summary>
    private static bool IsHandFree => TutorialManager.InstanceOrNull is { IsTutorialActive: false };

    public void Update()
    {
        if (Pointer.IsHeld)
            StopTouchCO();
        else
            StartTouchCO();
    }

    public void StartTouchCO()
    {
        if (ConfigData.isSystemEnable)
            _checkCo ??= StartRoutine(RoutineRunner.RepeatInvoke(CheckToStartNudge, ConfigData.waitTimeBeforeActivatingNudge));
    }

    public void StopTouchCO()
    {
        if (_checkCo is null)
            return;
        _checkCo.Stop();
        _checkCo = null;
        HideHint();
    }

    public bool BlockNudge() =>
        TutorialManager.Instance.IsAnyTutorialActive() || AutoPopupHandler.Instance.currentOpenPopupList.Count > 0 || !CanShowNudge();

    public bool CanShowNudge() =>
        !_nudgeActive
        && NudgeCount.Value < ConfigData.maxNudgesInASession
        && GlobalDataSavingManager.Instance.GetOrderManiaLevel() < ConfigData.orderManiaLevelTillNudgeActive;

    public void CheckToStartNudge()
    {
        if (BlockNudge())
            return;
        if (ConfigData.enableEnergyNudge && FindEnergyToCollect() is { } energy)
        {
            TapOn(energy.Node);
        }
        else if (ConfigData.enableStorageNudge && !BoardHandler.Instance.TryToGetEmptyCell(out _))
        {
            if (Items.GetBoardItems().FindAll(item => !Items.IsNonServableItem(item)) is [_, ..] loose)
                DragOn(Rng.Pick(loose).Node, Hud.storageButton.Node);
        }
        else if (!RewardStackHandler.Instance.IsEmpty)
        {
            Hud.ScrollToZero();
            TapOn(Hud.rewardStackView.myButton.Node);
        }
        else if (ItemSelectionHandler.Instance.SelectedItem is SimpleSourceItem { CanSpawn: false })
        {
            TapOn(Hud.InfoHolder.FindView<InfoView>()!.SkipTimeButton);
        }
        else if (FindSourceForOrder() is { } source)
        {
            TapOn(source.Node);
        }
    }

    public void TapOn(Node target)
    {
        if (TakeTurn())
            ForceTapOn(target);
    }

    public void DragOn(Node start, Node end)
    {
        if (TakeTurn())
            ForceDragOn(start, end);
    }

    /// <summary>Heeds neither the switch, nor the count, nor popups; only a tutorial that is playing.</summary>
    public void ForceTapOn(Node target)
    {
        if (!IsHandFree)
            return;
        _nudgeActive = true;
        TutorialElementHandler.Instance.SetActiveTapHand(true, target);
    }

    public void ForceDragOn(Node start, Node end)
    {
        if (!IsHandFree)
            return;
        _nudgeActive = true;
        TutorialElementHandler.Instance.SetActiveDragHand(true, start, end);
    }

    /// <summary>Suggests the least booster that would help a generator that has run dry.</summary>
    public void TryToShowTapPlusDragNudge(BaseItem sourceItem)
    {
        if (!ConfigData.enableTapPlusNudge || _nudgeActive)
            return;
        BaseItem? booster = Items.GetItems(TapPlusCategory)
            .Where(item => item is TapPlusBooster tapPlus && tapPlus.CanItemTakeEffect(sourceItem))
            .MinBy(item => item.ItemId.level);
        if (booster is not null)
            ForceDragOn(booster.Node, sourceItem.Node);
    }

    /// <summary>The empty id for an item that is not cooked.</summary>
    public ItemId GetRawItem(ItemId item) => CookingItemRelationHandler.Instance.GetCookedItemData(item)?.rawItem ?? default;

    protected override void SelfInitialize()
    {
        ConfigData = RemoteServicesManager.Instance.remoteConfigManager.GetConfig<NudgeHandConfig>().configData;
        OnSelfInitializeComplete();
    }

    protected override void OnDisabled() => HideHint();

    private static BaseItem? FindEnergyToCollect() =>
        CurrencyDataManager.Instance.GetCurrencyQuantity(CurrencyConstant.Energy) <= 0 ? Items.GetMaxItemIdAvailable(EnergyItemId) : null;

    private SimpleSourceItem? FindSourceForOrder()
    {
        if (!OrderManager.Instance.TryToGetFirstNotReadyItem(out ItemId wanted))
            return null;
        ItemId raw = GetRawItem(wanted);
        return Items.GetBoardItemsByType(ItemType.SimpleSourceItem).Cast<SimpleSourceItem>()
            .OrderByDescending(source => source.CanSpawn)
            .FirstOrDefault(source => source.BaseItemDataSO is SimpleSourceDataSO drops && (drops.CanSpawn(wanted) || drops.CanSpawn(raw)));
    }

    private bool TakeTurn()
    {
        if (BlockNudge())
            return false;
        NudgeCount.Value++;
        return true;
    }

    private void HideHint()
    {
        // A tutorial that has begun meanwhile has taken the hand over.
        if (_nudgeActive && IsHandFree)
            TutorialElementHandler.Instance.SetActiveTapHand(false, null);
        _nudgeActive = false;
    }
}
