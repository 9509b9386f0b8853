/*
 * Refills energy up to its cap over time, and counts the day's purchases and ads against their
 * limits. A change of balance comes to OnEnergyUpdated, which starts or stops the wait in
 * EnergyFiller; when a wait ends, the filler calls AddEnergyMaxClamped, and the new balance
 * decides whether another begins. The day's counts and the start of the wait live in _today, which
 * is saved after each change and replaced whole when the reset timer runs out.
 */
namespace Brackwin.Game.Systems;

/// <summary>What makes energy more than a balance: its cap, its refill, and the daily limits on buying it.</summary>
public sealed class EnergyHandler : Manager<EnergyHandler>
{
    /// <summary>
    /// The tally as last saved. At launch it still holds the sums of the run before, while
    /// _energySpent starts empty and counts this run.
    /// </summary>
    private readonly PersistantVariable<Dictionary<string, int>?> _energySpentPlayerData = new(PrefsConstants.Energy_Spent_Data_Key);
    private readonly SystemTimer _resetTimer;
    private readonly Dictionary<string, int> _energySpent = [];
    private EnergyConfigData _config = new();
    private EnergyPlayerData _today = new();
    /// <summary>
    /// Not saved, so it starts at zero with each launch, and the daily reset leaves it alone.
    /// </summary>
    private int _adsWatchedInCurrentSession;

    public EnergyHandler() => (energyFiller, _resetTimer) = (Node.Add(new EnergyFiller(this)), new SystemTimer(this));

    public EnergyFiller energyFiller { get; }

    /// <summary>
    /// The amount a new player starts with doubles as the cap.
    /// </summary>
    public int MaxEnergyCount => Currencies.GetDefaultCurrency(CurrencyConstant.Energy);

    /// <summary>What the next purchase costs and gives.</summary>
    public EnergyPurchaseData EnergyPurchaseData => _config.GetEnergyPurchaseData(_today.currentPurchaseCount);

    public int EnergyByAd => _config.energyByAd;

    /// <summary>
    /// Before the day's first purchase the price is still the starting one, so there is no reset to
    /// wait for.
    /// </summary>
    public bool CanShowResetTimer => _today.currentPurchaseCount > 0;

    public double SecondsToReset => _resetTimer.GetRemainingTimeInSeconds();

    private static CurrencyDataManager Currencies => CurrencyDataManager.Instance;

    private static int Balance => Currencies.GetCurrencyQuantity(CurrencyConstant.Energy);

    public override void CustomStart()
    {
        // The order matters. LoadData may need the reset hour from the config, and OnEnergyUpdated
        // must be listening before CheckForEnergyFill changes the balance, or no wait would start.
        _config = RemoteServicesManager.Instance.remoteConfigManager.GetConfig<EnergyConfig>().configData;
        LoadData();
        Currencies.RegisterOnRewardUpdate(CurrencyConstant.Energy, OnEnergyUpdated);
        Currencies.RegisterOnNotEnoughCurrency(DynamicCurrency.Energy, OnNotEnoughEnergy);
        CheckForEnergyFill();
        LoadEnergySpentData();
    }

    public bool CanFillEnergy() => Balance < MaxEnergyCount;

    /// <summary>
    /// Leaves a full or overfull balance alone, because the clamp in AddEnergyMaxClamped would cut
    /// an overfull one down to the cap.
    /// </summary>
    public void CheckForEnergyFill()
    {
        if (CanFillEnergy())
            AddEnergyMaxClamped(GetEnergyToAdd());
    }

    /// <summary>The units due since the wait began, to the nearest. A clock that has gone back earns none, and costs none.</summary>
    public int GetEnergyToAdd()
    {
        TimeSpan waited = CustomTime.GetCurrentTime() - TimerUtility.GetDateTime(_today.lastRechargeTime);
        // With a fill time of 120 s, a wait of 170 s is 1.42 units and gives 1, while 200 s is
        // 1.67 and gives 2. An exact half goes to the even number, so 60 s gives 0.
        return Math.Max(0, (int)MathF.Round((float)waited.TotalSeconds / _config.oneEnergyFillTime));
    }

    /// <summary>Tells the listeners even when nothing is added, which is what starts a wait at launch.</summary>
    public void AddEnergyMaxClamped(int energyToAdd)
    {
        // With 95 of 100, adding 8 gives 5. The lower bound keeps a negative amount from taking
        // the balance below zero.
        Currencies.UpdateCurrencyValue(CurrencyConstant.Energy, Math.Clamp(energyToAdd, -Balance, MaxEnergyCount - Balance));
        TopBar.Current.GetCurrencyViewById(CurrencyConstant.Energy).UpdateData();
    }

    public void SetLastRechargeTime(DateTime time)
    {
        _today.lastRechargeTime = (int)TimerUtility.GetTotalSeconds(time);
        SaveData();
    }

    /// <summary>In seconds, in whole waits; negative above the cap.</summary>
    public int GetTimeToReFillMaxEnergy() => CurrencyDataManager.InstanceOrNull is null ? 0 : (MaxEnergyCount - Balance) * _config.oneEnergyFillTime;

    /// <summary>
    /// Both limits must have room: the one for this run of the game and the one for the day.
    /// </summary>
    public bool CanWatchAdForEnergy() => _adsWatchedInCurrentSession < _config.adsPerSession && _today.adsWatchedToday < _config.adsPerDay;

    public void OnEnergyPurchaseByGem()
    {
        // The report counts purchases from 1. It and the cost are logged before the count goes up,
        // since EnergyPurchaseData would then give the price of the next purchase.
        AnalyticsManager.Instance.GetHandler<CurrencyAnalyticsHandler>().OnEnergyPurchase(_today.currentPurchaseCount + 1);
        EnergyPurchaseData.currencyCost.LogResourceEvent(ResourceFlowType.Sink, "trade", "energyPurchase");
        _today.currentPurchaseCount++;
        SaveData();
    }

    public void OnEnergyPurchaseByAd()
    {
        AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>().OnAdWatched("Energy Purchase");
        _today.adsWatchedToday++;
        _adsWatchedInCurrentSession++;
        SaveData();
    }

    /// <summary>Tallies what each generator uses. The sums are reported at the next launch, to spare an event for every tap.</summary>
    public void OnEnergySpent(string categoryName, int amount)
    {
        _energySpent[categoryName] = _energySpent.GetValueOrDefault(categoryName) + amount;
        // The whole tally is stored each time, so the sums survive however the game ends.
        _energySpentPlayerData.Value = _energySpent;
    }

    /// <param name="listener">Takes the seconds left until the daily reset.</param>
    public void RegisterOnTimer(Action<double> listener) => _resetTimer.RegisterTimerTickEvent(listener);

    public void DeRegisterFromTimer(Action<double> listener) => _resetTimer.UnregisterTimerTickEvent(listener);

    protected override void OnDestroyed()
    {
        // At shutdown the currency manager may be gone first, and Instance is not asked for it
        // then.
        CurrencyDataManager.InstanceOrNull?.DeregisterOnRewardUpdate(CurrencyConstant.Energy, OnEnergyUpdated);
        CurrencyDataManager.InstanceOrNull?.DeregisterOnNotEnoughCurrency(DynamicCurrency.Energy, OnNotEnoughEnergy);
        base.OnDestroyed();
    }

    private static void OnNotEnoughEnergy()
    {
        // The tutorial has the first claim; the shop opens only if neither of its two parts
        // starts.
        if (!TutorialManager.Instance.TryStartTutorial(TutorialType.OutOfEnergy, TutorialType.OutOfEnergy_2))
            MainUIManager.Instance.ShowView<EnergyPurchaseView>();
    }

    private void OnEnergyUpdated(int before, int after)
    {
        // Spending from 100 of 100 to 99 starts a wait. Further spending calls this again, but the
        // filler lets the running wait go on.
        if (after < MaxEnergyCount)
            energyFiller.StartFillingCO(_config.oneEnergyFillTime);
        else
            energyFiller.StopFillingCO();
    }

    private void LoadData()
    {
        if (GlobalDataSavingManager.Instance.GetEnergyPlayerData() is { } saved)
            Begin(saved);
        else
            SetData();
    }

    private void SetData()
    {
        // The new record's lastRechargeTime is 0, so the next call to GetEnergyToAdd counts from
        // the epoch and the clamp turns that into a full refill. A wait running at the reset ends
        // with it.
        Begin(new EnergyPlayerData { resetTime = Utility.GetUpcomingTime(_config.resetHour, _config.resetMinute) });
        SaveData();
    }

    private void Begin(EnergyPlayerData day)
    {
        _today = day;
        // SetData is also what the timer calls at the reset, and it comes back here, so each day
        // sets up the next.
        _resetTimer.StartSystemTimer(day.resetTime, SetData);
    }

    private void SaveData() => GlobalDataSavingManager.Instance.SaveEnergyPlayerData(_today);

    private void LoadEnergySpentData()
    {
        if (_energySpentPlayerData.Value is not { Count: > 0 } tally)
            return;
        foreach ((string category, int amount) in tally.Where(entry => entry.Value > 0))
            new CurrencyRewardData(CurrencyConstant.Energy, amount).LogResourceEvent(ResourceFlowType.Sink, "trade", category.ToLowerInvariant());
        // Emptied once reported, so that the next launch does not count the same sums again.
        _energySpentPlayerData.Value = [];
    }
}
