/*
 * Runs items that make the player wait once and are then used up by taps. Init starts the wait as
 * a routine of this life; until EndWait a tap only brings up a message, and afterwards it goes to
 * Use. BreakableItem breaks at the first such tap, while BreakableSourceItem pays energy for each
 * drop from its saved list and breaks when that is empty.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>An item that waits a while after it appears and is then used up by taps. The wait is not saved, so a load ends it.</summary>
public abstract class WaitingItem<TDefinition, TRecord> : OrderedItem<TDefinition, TRecord>
    where TDefinition : BaseItemDataSO
    where TRecord : BaseItemPlayerData
{
    private readonly SourceTimerClock _clock;
    private bool _isWaiting;

    protected WaitingItem() => _clock = Body.AddChild(new SourceTimerClock(Body));

    protected abstract int WaitSeconds { get; }

    public override void Init(BaseItemDataSO baseItemDataSO)
    {
        // Must come first: WaitSeconds reads Definition, which throws until the base has set it.
        base.Init(baseItemDataSO);
        (_isWaiting, Sprite.Color) = (true, SourceTimerClock.WaitingTint);
        _clock.ShowTimer();
        RunForLife(Routine.Over(WaitSeconds, t => _clock.UpdateFillValue(1 - t), EndWait));
    }

    public override void ResetItemData()
    {
        // The life's routines are stopped before this is called, so a wait cut short never reaches
        // EndWait. Clock, flag and tint are therefore put back here.
        base.ResetItemData();
        _clock.Clear();
        (_isWaiting, Sprite.Color) = (false, Color.White);
    }

    public override void OnPointerSecondClick()
    {
        if (_isWaiting)
            Say(MessageConstants.RECHARGING);
        else
            Use();
        Vibrator.Vibrate(Vibrator.tapIntensity);
    }

    protected abstract void Use();

    private void EndWait()
    {
        // The flag falls first, so taps count without waiting for the callback that removes the
        // tint.
        _isWaiting = false;
        _clock.HideTimer(() => Sprite.Color = Color.White);
    }
}

/// <summary>Breaks into another item.</summary>
public sealed class BreakableItem : WaitingItem<BreakableItemDataSO, BaseItemPlayerData>
{
    public override ItemType ItemType => ItemType.Breakable;

    protected override int WaitSeconds => Definition.waitTime;

    protected override void Use()
    {
        BreakInto(Definition.itemOnBreak);
        TutorialManager.Instance.ForceCompleteTutorial(TutorialType.TapOnCoco);
    }
}

/// <summary>A generator for one use: it drops a fixed list, for one energy each, and then breaks.</summary>
public sealed class BreakableSourceItem : WaitingItem<BreakableSourceItemDataSO, BreakableSourcePlayerData>
{
    public BreakableSourceItem() => Body.With(Kit.Icon("board/energy-badge", 44).At(-40, 40));

    public override ItemType ItemType => ItemType.BreakableSource;

    public int RemainingSpawnItemCount => Record.remainingItemSpawn.Count;

    protected override int WaitSeconds => Definition.timerOnLoadItem;

    protected override void Use()
    {
        // A record can be loaded with nothing left, if play stopped between the last save and the
        // break. The next tap then breaks it without taking energy.
        if (RemainingSpawnItemCount == 0)
            Break();
        else if (FindRoomNearby() is { } cell)
            CurrencyDataManager.Instance.Subtract(DynamicCurrency.Energy, 1, OnYes(() => Drop(cell)));
    }

    private void Drop(Cell cell)
    {
        ItemId drawn = Record.GetRandomItem();
        // Saved before the throw, so that a reload starts from the list as it is after this draw.
        SaveData();
        Throw(drawn, cell);
        TaskEngine.Instance.InvokeAction(TaskID.ItemSpawnByEnergy, new SpawnItemByEnergyTriggerData { energySpendCell = MyCell! });
        new CurrencyRewardData(CurrencyDataManager.Instance.GetCurrencyId(DynamicCurrency.Energy), 1)
            .LogResourceEvent(ResourceFlowType.Sink, "trade", CategoryName.ToLowerInvariant());
        if (RemainingSpawnItemCount == 0)
            Break();
    }

    private void Break()
    {
        if (Definition.itemOnBreak.categoryId > 0)
            BreakInto(Definition.itemOnBreak);
        else
            SelfDestroy();
    }
}
