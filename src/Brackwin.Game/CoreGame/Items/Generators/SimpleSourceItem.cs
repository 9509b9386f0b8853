/*
 * Turns taps into items on the board. Init and LoadData both end in SetUp, which fixes the drop
 * table before any tap can draw from it. A tap enters at OnPointerSecondClick, which wants
 * CanSpawn and a free cell before it asks for energy, and passes Spawn along as the callback of
 * the payment. Spawn draws from the bag, throws the item and uses up an extra tap or one of the
 * stock. Stock, extra taps and bag all live in Record, so one save covers them.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>A generator: each tap turns energy and one of its stock into an item from its bag.</summary>
public sealed partial class SimpleSourceItem : BaseItem<SimpleSourceDataSO, SimpleSourceItemPlayerData>, ISourceItem
{
    /// <summary>Chosen as its life begins, so a new XP level changes the drops only at the next load.</summary>
    private ItemProbabilityData? _dropTable;

    public override ItemType ItemType => ItemType.SimpleSourceItem;

    /// <summary>
    /// False for a pooled item before Record is even read. With stock 0 and 2 extra taps it is
    /// still true.
    /// </summary>
    public bool CanSpawn => !IsPooled && (Record.stock > 0 || Record.ExtraTapsAvailable);

    public int ExtraTapCount => Record.extraTaps;

    protected override BookReport BookReport => BookReport.WhenNew;

    private bool IsBoosted => GeneratorBoosterManager.Instance.IsAffectedSource(ItemId.categoryId);

    public override void Init(BaseItemDataSO baseItemDataSO)
    {
        base.Init(baseItemDataSO);
        SetUp();
    }

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        base.LoadData(itemPlayerData, baseItemDataSO);
        SetUp();
        // One loaded into storage has no cell, and catches up only when it is taken out.
        if (MyCell is not null)
            CatchUp();
    }

    public override void ResetItemData()
    {
        base.ResetItemData();
        (_dropTable, _endTime) = (null, null);
        ResetGeneratorLook();
    }

    public override void OnPointerSecondClick()
    {
        if (!CanSpawn)
        {
            Say(MessageConstants.RECHARGING);
            HintAtAnotherSource();
        }
        else if (FindRoomNearby() is { } cell)
        {
            // The cell is found before this, so a tap with no room around it costs no energy.
            int cost = IsBoosted ? GeneratorBoosterManager.Instance.GetEnergyToSpend() : 1;
            CurrencyDataManager.Instance.Subtract(DynamicCurrency.Energy, cost, OnYes(() => Spawn(cell)));
        }
        Vibrator.Vibrate(Vibrator.tapIntensity);
    }

    /// <summary>
    /// Adds to the extra taps still left and does not touch the stock.
    /// </summary>
    public void AddTapCount(int tapCount)
    {
        Record.extraTaps += tapCount;
        SaveData();
        UpdateLook();
        RefreshInfo();
        ShowAddedTaps(tapCount);
    }

    /// <summary>For a tutorial to stage a recharge: nothing is saved or redrawn.</summary>
    public void EmptySource() => (Record.stock, Record.extraTaps) = (0, 0);

    /// <summary>
    /// The event is static and would keep calling a destroyed item, so OnDestroyed must take off
    /// this same handler.
    /// </summary>
    protected override void OnCreated() => GeneratorBoosterManager.onMultiplierChanged += ShowMultiplier;

    protected override void OnDestroyed()
    {
        GeneratorBoosterManager.onMultiplierChanged -= ShowMultiplier;
        base.OnDestroyed();
    }

    private void SetUp()
    {
        _dropTable = Definition.CurrentTable;
        UpdateLook();
        ShowMultiplier(GeneratorBoosterManager.Instance.CurrentMultiplier);
    }

    private void Spawn(Cell cell)
    {
        Throw(DrawItem(), cell);
        TaskEngine.Instance.InvokeAction(TaskID.ItemSpawnByEnergy, new SpawnItemByEnergyTriggerData { energySpendCell = MyCell! });
        EnergyHandler.Instance.OnEnergySpent(CategoryName, 1);
        // Extra taps go first: with stock 3 and 2 extra taps, two taps leave the stock at 3, and
        // the third lowers it to 2 and checks the recharge.
        if (Record.ExtraTapsAvailable)
        {
            Record.extraTaps--;
            UpdateLook();
            RefreshInfo();
        }
        else
        {
            Record.stock--;
            CheckRecharge();
        }
        SaveData();
    }

    private ItemId DrawItem()
    {
        // Refilled only once empty, so the odds shift as items leave: with two of A and one of B,
        // B has one chance in three, and one in two after an A is drawn.
        if (Record.itemsDropData.Count == 0)
            Record.itemsDropData = _dropTable!.GetItemsDropData(Definition.totalItemsToDrop);
        ItemId drawn = Record.Draw();
        // The boost comes after the draw, so the bag is always reduced by the plain item.
        return IsBoosted ? GeneratorBoosterManager.Instance.Boost(drawn) : drawn;
    }

    private void HintAtAnotherSource()
    {
        if (NudgeHandler.InstanceOrNull is not { } hints)
            return;
        // The highest level of the same category wins. This item cannot be picked, as it gets here
        // only when CanSpawn is false.
        BaseItem? other = BoardItemHandler.Instance.GetItems(ItemId.categoryId)
            .Where(item => item is SimpleSourceItem { CanSpawn: true })
            .MaxBy(item => item.ItemId.level);
        if (hints.ConfigData.enableAnotherSourceNudge && other is not null)
            hints.ForceTapOn(other.Node);
        else
            hints.TryToShowTapPlusDragNudge(this);
    }
}
