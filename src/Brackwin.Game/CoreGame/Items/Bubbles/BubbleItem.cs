/*
 * Counts down a bubble's time and replaces it with an item when it is opened or runs out. Its
 * definition is that of the item inside, so ItemId names what opening leaves. Init and LoadData
 * both end in Float, which subscribes to ads and starts the countdown. Payment, a watched ad or a
 * free opening leads to OnPurchased, and the end of the time to OnTimerOver; each plays a clip
 * through PlayItemOpenAnimation and then calls Leave. _isEnding shuts out every further way to end
 * it.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>Holds a copy of an item for a short while. Opened, it leaves that item; burst, a small consolation.</summary>
public sealed partial class BubbleItem : BaseItem<BaseItemDataSO, BubbleItemPlayerData>
{
    /// <summary>
    /// Replaced at the start of each life and not cleared at its end, so it means something only
    /// while the bubble is out of its pool.
    /// </summary>
    private BubbleData _bubbleData = null!;
    private Routine? _lifeTimer;
    /// <summary>
    /// When the running ad began, or null when no ad is holding up the countdown.
    /// </summary>
    private DateTime? _adShownTime;
    private bool _isFreeBubble;
    private bool _isEnding;

    public override ItemType ItemType => ItemType.Bubble;

    public override bool CanItemMerge => false;

    /// <summary>
    /// Measured from the saved start, so time with the game closed counts too. With 60 seconds
    /// allowed, a start 45 seconds ago gives 15, and one 70 seconds ago gives -10, which ends the
    /// countdown on its first pass.
    /// </summary>
    public float RemainingTimeToDestroyBubble => _bubbleData.destoryTime - (float)(CustomTime.GetCurrentTime() - Record.startTime).TotalSeconds;

    protected override BookReport BookReport => BookReport.Never;

    public override void Init(BaseItemDataSO baseItemDataSO)
    {
        _bubbleData = ItemBubbleHandler.Instance.GetBubbleDataForItem(baseItemDataSO.itemId);
        base.Init(baseItemDataSO);
        Float();
    }

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        _bubbleData = ItemBubbleHandler.Instance.GetBubbleDataForItem(baseItemDataSO.itemId);
        base.LoadData(itemPlayerData, baseItemDataSO);
        Float();
    }

    public override void ResetItemData()
    {
        // Has to precede the base call, which drops the definition and with it the ItemId. A
        // bubble already pooled is not removed again.
        if (!IsPooled)
            ItemBubbleHandler.InstanceOrNull?.RemoveBubbleFromDict(this);
        StopListeningToAds();
        base.ResetItemData();
        (_adShownTime, _isFreeBubble, _isEnding) = (null, false, false);
    }

    public void SetFreeBubble() => _isFreeBubble = true;

    /// <summary>False from the moment it begins to open or burst.</summary>
    public bool CanPurchaseItem() => !IsPooled && !_isEnding;

    public override void SetInfo()
    {
        if (_isEnding)
        {
            InfoHolder.ShowDefaultInfo();
            return;
        }
        InfoView view = InfoView;
        // Only a free bubble gets the callback that opens it without payment.
        view.SetInfo(_bubbleData, OnYes(OnPurchasedWithCurrency), OnYes(OnAdWatched), _isFreeBubble ? OnYes(OnPurchased) : null, ConfirmPinAction);
        view.SetTimerText((int)RemainingTimeToDestroyBubble);
        view.CurrencyPurchaseButton.AssignUserConfirmationHelper(new BubbleItemPurchaseUserConfirmationHelper(this, _bubbleData.unlockCost));
    }

    public void ConfirmPinAction() => AskToConfirm(null, OnYes(OnTimerOver));

    /// <param name="price">Null asks whether to burst it now.</param>
    internal void AskToConfirm(CurrencyRewardData? price, Action<bool> answer) =>
        CoregameUiManager.Instance.GetView<BubbleBurstActionView>().ShowView(ItemId, price, answer, RemainingTimeToDestroyBubble);

    protected override BubbleItemPlayerData NewRecord(BaseItemDataSO definition) => new() { startTime = CustomTime.GetCurrentTime() };

    protected override void OnDestroyed()
    {
        StopListeningToAds();
        base.OnDestroyed();
    }

    private void Float()
    {
        _adIcon.Node.Active = _bubbleData.canUnlockByAd;
        AdManager.onAdShown += OnAdShown;
        AdManager.onAdCompleted += OnAdCompleted;
        ItemBubbleHandler.Instance.AddBubbleToDict(this);
        _lifeTimer = RunForLife(CountDown());
    }

    /// <summary>
    /// The ad events are static and outlast the item. If it stayed subscribed, the next life's
    /// Float would add each handler a second time. Removing a handler that is not there does
    /// nothing, so repeated calls do no harm.
    /// </summary>
    private void StopListeningToAds()
    {
        AdManager.onAdShown -= OnAdShown;
        AdManager.onAdCompleted -= OnAdCompleted;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (RemainingTimeToDestroyBubble > 0)
        {
            if (IsSelected)
                InfoView.SetTimerText((int)RemainingTimeToDestroyBubble);
            // The time is checked once a second, so the end can come up to about a second late:
            // with 0.4 seconds left, it waits one more whole second.
            yield return Wait.Seconds(1);
        }
        OnTimerOver();
    }

    private void OnAdShown()
    {
        _lifeTimer?.Stop();
        // A second report before the ad completes keeps the first time, so the whole pause is
        // given back.
        _adShownTime ??= CustomTime.GetCurrentTime();
    }

    private void OnAdCompleted(bool watched)
    {
        if (!CanPurchaseItem() || _adShownTime is not { } shown)
            return;
        _adShownTime = null;
        // Moves the start by the length of the ad, whether or not it was watched to the end. A
        // bubble with 20 seconds left before a 30-second ad still has 20 after it.
        Record.startTime += CustomTime.GetCurrentTime() - shown;
        SaveData();
        _lifeTimer = RunForLife(CountDown());
    }

    private void OnPurchasedWithCurrency()
    {
        if (!CanPurchaseItem())
            return;
        OnPurchased();
        // The item is still alive while the opening clip plays, so its category and level can be
        // read here.
        AnalyticsManager.Instance.GetHandler<CurrencyAnalyticsHandler>().OnBubblePurchased(CategoryName, ItemId.level);
        _bubbleData.unlockCost.LogResourceEvent(ResourceFlowType.Sink, "trade", "bubblePop");
    }

    private void OnAdWatched()
    {
        if (!CanPurchaseItem())
            return;
        AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>().OnBubblePurchased(CategoryName, ItemId.level);
        ItemBubbleHandler.Instance.OnBubbleAdWatched();
        OnPurchased();
    }

    private void OnPurchased()
    {
        // Checked here as well, because a free bubble's button calls this directly.
        if (!CanPurchaseItem())
            return;
        Selection.Deselect();
        // It is paid for now, so a stop before the clip ends must find the item itself in the cell.
        MyCell!.SetPlayerData(SerializeUtility.SerializeObject(Definition.CreateRecord()));
        RunForLife(PlayItemOpenAnimation(OpenClip, OnUnlockAnimationOver));
        TaskEngine.Instance.InvokeAction(TaskID.BurstBubble, new BaseTaskTriggerData());
    }

    private void OnTimerOver()
    {
        if (!CanPurchaseItem())
            return;
        // Time can run out while another item is selected, and that selection must stay.
        if (IsSelected)
            Selection.Deselect();
        TutorialManager.Instance.ForceCompleteTutorial(TutorialType.TapOnBubble);
        RunForLife(PlayItemOpenAnimation(BurstClip, OnBurstAnimationOver));
    }

    private IEnumerator<Wait> PlayItemOpenAnimation(string clip, Action then)
    {
        // Set before the first wait, so that no purchase, timer or ad can start a second ending
        // during the clip.
        _isEnding = true;
        _lifeTimer?.Stop();
        SoundHandler.Play(SoundType.Bubble_Destroy);
        Collider cellCollider = MyCell!.Collider;
        Collider.Enabled = cellCollider.Enabled = false;
        _animator.Play(clip);
        yield return Wait.Seconds(_animator.LengthOf(clip));
        // Must come before the callback, which returns the bubble to its pool and so stops this
        // routine.
        cellCollider.Enabled = true;
        then();
    }

    /// <summary>
    /// Leave returns null only for category 0, which the item inside must therefore not have.
    /// </summary>
    private void OnUnlockAnimationOver() => Selection.SetFrame(Leave(ItemId)!, true);

    private void OnBurstAnimationOver() => Leave(ItemBubbleHandler.Instance.GetItemIdToDropOnBubbleBurst());

    private BaseItem? Leave(ItemId itemId)
    {
        // Taken first, because SelfDestroy clears MyCell. The new item then goes into the cell
        // just vacated.
        Cell cell = MyCell!;
        SelfDestroy();
        if (itemId.categoryId == 0)
            return null;
        BaseItem item = PutInto(cell, itemId);
        ItemAnimationHandler.Instance.OnItemDropFromBubble(item);
        return item;
    }
}
