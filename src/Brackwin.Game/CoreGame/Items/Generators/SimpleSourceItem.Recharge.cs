namespace Brackwin.Game.CoreGame;

// One period refills one stack. Only a ticking generator notices a period's end: one that was emptied, or loaded in mid-period.
public sealed partial class SimpleSourceItem
{
    /// <summary>A loaded period with less than this left counts as over.</summary>
    private const int ShortestResumedPeriod = 2;

    private DateTime? _endTime;

    /// <summary>Far below zero while no period runs.</summary>
    public int TotalRemainSeconds => _endTime is { } end ? (int)(end - CustomTime.GetCurrentTime()).TotalSeconds : int.MinValue;

    private ItemTimerData Timer => Definition.itemTimerData;

    public override void SetInfo()
    {
        base.SetInfo();
        if (CanSpawn)
            return;
        if (TutorialManager.Instance.TryStartTutorial(TutorialChecker.Instance.GetFreeRechargeTutorial(ItemId)))
            return;
        InfoView view = InfoView;
        view.SetTimerText(Math.Max(0, TotalRemainSeconds));
        OfferSkip(view);
        if (Definition.isAdAvailable)
            view.SetButton(Definition.unlockByAdsData, OnYes(SkipWithAd));
        view.RefreshButton();
    }

    /// <summary>Selects it and offers the tutorial's free refill.</summary>
    public void SetFreeRecharge()
    {
        base.SetInfo();
        Selection.SetFrame(this, false);
        InfoView.SetButton(new FreePurchase(), OnYes(() =>
        {
            OnTimerComplete();
            ItemFeedback.TimeSkipped.PlayOn(MyCell);
        }));
    }

    public DynamicCurrencyPurchase GetSkipCost()
    {
        SourceConfigData config = RemoteServicesManager.Instance.remoteConfigManager.GetConfig<SourceConfig>().configData;
        DynamicCurrencyRewardData? remotePrice = config.isSystemEnable ? config.rechargeCosts.ElementAtOrDefault(ItemId.level - 1) : null;
        return SkipPrice.Of(remotePrice ?? Timer.rechargeCost.currencyData, Timer.seconds, TotalRemainSeconds);
    }

    public void ReduceCoolDown(int skippableTime)
    {
        if (_endTime is not { } end)
        {
            Log.Warning("Error in ReduceCoolDown: no period is running.");
            Log.Warning($"Time to skip: {skippableTime}");
            Log.Warning($"End Time: {DateTime.MinValue}");
            Log.Warning($"Cool Down Start Time: {Record.coolDownStartTime}");
            OnTimerComplete();
            return;
        }
        int skipped = Math.Min(skippableTime, TotalRemainSeconds);
        _endTime = end.AddSeconds(-skipped);
        Record.coolDownStartTime -= skipped;
        ItemFeedback.TimeSkipped.PlayOn(MyCell);
        SaveData();
    }

    /// <summary>No period runs in storage, so nothing there changes the record.</summary>
    public override void OnStored()
    {
        StopTicking();
        _endTime = null;
        _clock.Clear();
    }

    /// <summary>Takes up its record as a load does: the time it spent in storage counts.</summary>
    public override void OnTakenOut() => CatchUp();

    protected override void OnTick()
    {
        if (TotalRemainSeconds <= 0)
        {
            OnTimerComplete();
            return;
        }
        UpdateClock();
        if (CanSpawn || !IsSelected)
            return;
        InfoView view = InfoView;
        view.SetTimerText(TotalRemainSeconds);
        if (!view.FreeButton.Node.Active)
            OfferSkip(view);
    }

    private void CatchUp()
    {
        if (Record.stock >= Timer.MaxCount)
            return;
        DateTime now = CustomTime.GetCurrentTime();
        // A start in the future, as after the clock was set back, must not make the wait longer than a period.
        int passed = (int)Math.Clamp(TimerUtility.GetTotalSeconds(now) - Record.coolDownStartTime, 0, Timer.seconds * Timer.stackCount);
        int remaining = Timer.seconds - passed;
        if (remaining < ShortestResumedPeriod)
        {
            AddStack(passed / Timer.seconds);
            UpdateLook();
            return;
        }
        _endTime = now.AddSeconds(remaining);
        GoIntoCooldown();
    }

    /// <summary>A partial stack is rounded down first.</summary>
    private void AddStack(int stacks)
    {
        Record.stock = Math.Clamp((Record.stock / Timer.spawnCount + stacks) * Timer.spawnCount, 0, Timer.MaxCount);
        CheckRecharge();
        SaveData();
    }

    private void CheckRecharge()
    {
        if (Record.stock < Timer.MaxCount && TotalRemainSeconds <= 0)
        {
            DateTime now = CustomTime.GetCurrentTime();
            Record.coolDownStartTime = TimerUtility.GetTotalSeconds(now);
            _endTime = now.AddSeconds(Timer.seconds);
        }
        if (Record.stock > 0)
            return;
        HintAtAnotherSource();
        GoIntoCooldown();
        RefreshInfo();
    }

    private void GoIntoCooldown()
    {
        UpdateLook();
        _clock.ShowTimer();
        UpdateClock();
        StartTicking();
    }

    private void OnTimerComplete()
    {
        StopTicking();
        // Ended first, so that a period that was paid for is not resumed, and credited again, by the next load.
        _endTime = null;
        AddStack(1);
        // The period that AddStack began is dropped: the next one starts with the next tap.
        _endTime = null;
        _clock.HideTimer();
        UpdateLook();
        RefreshInfo();
    }

    private void UpdateClock() => _clock.UpdateFillValue((float)TotalRemainSeconds / Timer.seconds);

    private void RefreshInfo()
    {
        if (IsSelected)
            SetInfo();
    }

    private void OfferSkip(InfoView view) => view.SetButton(GetSkipCost(), OnYes(SkipWithCurrency));

    private void SkipWithCurrency()
    {
        AnalyticsManager.Instance.GetHandler<CurrencyAnalyticsHandler>().OnSourceRechargeSkip(CategoryName, ItemId.level);
        GetSkipCost().LogResourceEvent(ResourceFlowType.Sink, "timeSkip", CategoryName.ToLowerInvariant());
        OnTimerComplete();
    }

    private void SkipWithAd()
    {
        AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>().OnSourceRechargeWithAd(CategoryName, ItemId.level);
        ReduceCoolDown(Timer.seconds * Definition.rechargePercentageForAd / 100);
    }
}
