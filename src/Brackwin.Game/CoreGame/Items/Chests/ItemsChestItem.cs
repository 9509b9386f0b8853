/*
 * Takes a chest from locked through unlocking to open, with its state kept in the record. A second
 * tap starts the countdown unless another chest is unlocking, and each tick compares the stored
 * end time with the current time. Reaching zero or paying to skip leads to FinishCoolDown, after
 * which taps drop items through the base class. An ad only brings the end time closer and leaves
 * the finish to a later tick.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>A chest that takes time to unlock. Only one unlocks at a time.</summary>
public sealed class ItemsChestItem : DroppingChest<ItemsChestItemDataSO, ItemsChestItemPlayerData>
{
    private readonly SourceTimerClock _clock;
    private readonly Image _lock;
    private readonly Particles _twinkle;

    public ItemsChestItem() => Body.With(
        _lock = Kit.Icon("icons/lock", 48).Named("Lock").At(39, -39),
        _twinkle = new Particles(Sparkles.Twinkle(new Vector2(100))),
        _clock = new SourceTimerClock(Body));

    public override ItemType ItemType => ItemType.ItemsChest;

    /// <summary>
    /// The pool check comes first, so the record is not read for an item that has gone back to the
    /// pool.
    /// </summary>
    public bool IsUnlocking => !IsPooled && Record.isTimerRunning;

    /// <summary>
    /// Whole seconds, cut towards zero: 0.9 seconds left already counts as 0 and ends the wait.
    /// Negative once the end time has passed.
    /// </summary>
    public int RemainingTime => (int)(Record.cooldownEndTime - CustomTime.GetCurrentTime()).TotalSeconds;

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        base.LoadData(itemPlayerData, baseItemDataSO);
        if (IsUnlocking)
            RegisterTimerAndShowClock();
    }

    public override void ResetItemData()
    {
        base.ResetItemData();
        _clock.Clear();
    }

    public override void SetSprite()
    {
        base.SetSprite();
        UpdateLook();
    }

    public override void OnPointerSecondClick()
    {
        if (Record.canItemSpawn)
            SpawnItem();
        else if (IsUnlocking)
            Say(MessageConstants.UNLOCKING);
        else if (BoardItemHandler.Instance.AnotherChestUnlocking())
            Say(MessageConstants.ANOTHER_CHEST_UNLOCKING);
        else
            StartCooldown();
        Vibrator.Vibrate(Vibrator.tapIntensity);
    }

    public override void SetInfo()
    {
        base.SetInfo();
        if (!IsUnlocking)
            return;
        InfoView view = InfoView;
        ShowCountdown(view);
        if (Definition.isAdAvailable)
            view.SetButton(Definition.unlockByAdsData, OnYes(OnAdButtonClick));
        view.RefreshButton();
    }

    public DynamicCurrencyPurchase GetSkipCost() => SkipPrice.Of(Definition.openCost.currencyData, Definition.timeToOpen, RemainingTime);

    protected override void OnTick()
    {
        if (RemainingTime <= 0)
        {
            FinishCoolDown();
            return;
        }
        // The cast keeps the fraction: 30 of 120 seconds left gives 0.25, where whole division
        // would give 0.
        _clock.UpdateFillValue((float)RemainingTime / Definition.timeToOpen);
        if (IsSelected)
            ShowCountdown(InfoView);
    }

    private void StartCooldown()
    {
        Record.isTimerRunning = true;
        Record.cooldownEndTime = CustomTime.GetCurrentTime().AddSeconds(Definition.timeToOpen);
        RegisterTimerAndShowClock();
        SetInfo();
        SaveData();
    }

    private void RegisterTimerAndShowClock()
    {
        if (RemainingTime > 0)
        {
            _clock.ShowTimer();
            StartTicking();
        }
        // Ticks at once, so the clock has the right fill from the start. A wait that ran out while
        // the chest was not loaded skips the block above and is finished here.
        OnTick();
    }

    private void FinishCoolDown()
    {
        StopTicking();
        (Record.canItemSpawn, Record.isTimerRunning) = (true, false);
        // SetInfo reads IsUnlocking, so the flags above must change first, or the info bar would
        // get the countdown and its buttons again.
        if (IsSelected)
            SetInfo();
        SaveData();
        _clock.HideTimer();
        UpdateLook();
    }

    private void UpdateLook() => (_lock.Node.Active, _twinkle.Node.Active) = (!Record.canItemSpawn, Record.canItemSpawn);

    private void ShowCountdown(InfoView view)
    {
        view.SetTimerText(Math.Max(0, RemainingTime));
        view.SetButton(GetSkipCost(), OnYes(OnSkipCoolDown));
    }

    private void OnSkipCoolDown()
    {
        AnalyticsManager.Instance.GetHandler<CurrencyAnalyticsHandler>().OnChestOpenSkip(Definition.itemName);
        GetSkipCost().LogResourceEvent(ResourceFlowType.Sink, "timeSkip", "chestOpen");
        FinishCoolDown();
    }

    private void OnAdButtonClick()
    {
        // The percentage is of the full time, not of what is left: 25 percent of 3600 seconds
        // takes off 900. Multiplying before the whole division keeps small percentages from
        // becoming 0.
        Record.cooldownEndTime -= TimeSpan.FromSeconds(Definition.timeToOpen * Definition.rechargePercentageForAd / 100);
        SaveData();
    }
}
