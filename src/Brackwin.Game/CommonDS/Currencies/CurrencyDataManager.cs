/*
 * Keeps the balances in one dictionary by currency id, filled from the save and topped up with the
 * defaults of currencies it lacks. Rewards and payments both end in UpdateCurrencyValue, which
 * changes the balance, saves, and then tells that currency's listeners. Payments first pass a
 * check whose failure runs the handlers registered for that currency. SelfInitialize has to load
 * the balances before anything is paid in or out, since an id without an entry is refused.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>The one owner of every balance. Each change is saved at once; a payment that falls short runs the currency's reaction.</summary>
public sealed class CurrencyDataManager : Manager<CurrencyDataManager>
{
    private readonly Dictionary<int, CurrencyDefinition> _definitions = Content.Load<Dictionary<int, CurrencyDefinition>>("economy/currencies.json");
    private readonly Dictionary<DynamicCurrency, int> _dynamiCurrencyKeyPair;
    /// <summary>
    /// Listeners by currency id. The value becomes null once the last one is removed, while the key
    /// stays.
    /// </summary>
    private readonly Dictionary<int, Action<int, int>?> _onRewardUpdate = [];
    private readonly Dictionary<int, Action?> _onNotEnoughCurrency = [];
    private Dictionary<int, int> _balances = [];

    public CurrencyDataManager()
    {
        // The first currency authored with a kind answers for it.
        _dynamiCurrencyKeyPair = [];
        foreach ((int id, CurrencyDefinition definition) in _definitions)
        {
            // Currencies without a kind can be reached by id alone.
            if (definition.kind != DynamicCurrency.None)
                _dynamiCurrencyKeyPair.TryAdd(definition.kind, id);
        }
    }

    /// <summary>
    /// An unknown id reads as 0, so it can't cover a price above zero.
    /// </summary>
    public int GetCurrencyQuantity(int currencyId) => _balances.GetValueOrDefault(currencyId);

    public int GetCurrencyQuantity(DynamicCurrency kind) => GetCurrencyQuantity(GetCurrencyId(kind));

    /// <summary>
    /// A kind that no currency carries gives the id None rather than an exception.
    /// </summary>
    public int GetCurrencyId(DynamicCurrency kind) => _dynamiCurrencyKeyPair.GetValueOrDefault(kind, CurrencyConstant.None);

    public bool IsKnown(int currencyId) => _definitions.ContainsKey(currencyId);

    public DynamicCurrency GetCurrencyType(int currencyId) => _definitions.GetValueOrDefault(currencyId)?.kind ?? DynamicCurrency.None;

    /// <summary>
    /// Throws for an unknown id, unlike the name and kind lookups, which fall back to a default.
    /// </summary>
    public int GetDefaultCurrency(int currencyId) => _definitions[currencyId].defaultAmount;

    public int GetDefaultCurrency(DynamicCurrency kind) => GetDefaultCurrency(GetCurrencyId(kind));

    public string GetCurrencyName(int currencyId) => _definitions.GetValueOrDefault(currencyId)?.name ?? "";

    /// <summary>Leaves the counter alone: the reward's flight, or the caller, refreshes it.</summary>
    public void AddReward(CurrencyRewardData reward) => UpdateCurrencyValue(reward.currencyId, reward.quantity);

    /// <summary>
    /// A negative delta takes away. The result is not held at zero here, so payments go through
    /// Subtract, which checks the balance first.
    /// </summary>
    public void UpdateCurrencyValue(int currencyId, int delta)
    {
        if (!_balances.TryGetValue(currencyId, out int before))
        {
            Log.Warning($"There is no currency {currencyId}.");
            return;
        }
        // Added as long and clamped to the range of int: 2147483000 plus 1000 becomes 2147483647
        // instead of wrapping round to a negative balance.
        int after = _balances[currencyId] = int.CreateSaturating((long)before + delta);
        // Saved before the listeners run, so the change is handed to the save even if one of them
        // throws.
        SaveData();
        InvokeActions(currencyId, before, after);
    }

    /// <summary>A no also runs the currency's not-enough reaction. To ask quietly, compare <see cref="GetCurrencyQuantity(int)"/>.</summary>
    public bool IsEnoughCurrency(CurrencyRewardData price)
    {
        // An exact match is enough: a price of 50 against a balance of 50 passes and leaves 0.
        if (GetCurrencyQuantity(price.currencyId) >= price.quantity)
            return true;
        InvokeNotEnoughCurrency(price.currencyId);
        return false;
    }

    public void Subtract(CurrencyRewardData price, Action<bool>? callback = null)
    {
        // On a shortfall the currency's reaction has already run by the time the callback hears
        // false.
        if (!IsEnoughCurrency(price))
        {
            callback?.Invoke(false);
            return;
        }
        UpdateCurrencyValue(price.currencyId, -price.quantity);
        // The callback runs with the new balance in place but before the counter in the top bar is
        // refreshed.
        callback?.Invoke(true);
        TopBar.Current.GetCurrencyViewById(price.currencyId).UpdateData();
    }

    public void Subtract(DynamicCurrencyRewardData price, Action<bool>? callback = null) =>
        Subtract(price.dynamicCurrencyId, price.quantity, callback);

    public void Subtract(DynamicCurrency kind, int amount, Action<bool>? callback = null) =>
        Subtract(new CurrencyRewardData(GetCurrencyId(kind), amount), callback);

    /// <summary>Pays all of the prices or none. It answers yes before it pays; after a no it opens the shop, whatever was short.</summary>
    public void SubtractMulti(IReadOnlyList<CurrencyRewardData> prices, Action<bool>? callback = null)
    {
        // Prices in the same currency are added up first: two of 60 against a balance of 100 need
        // 120 and fail, though each would pass alone. Balances are compared directly, so no
        // not-enough reaction runs here.
        bool isCovered = prices.GroupBy(price => price.currencyId)
            .All(same => GetCurrencyQuantity(same.Key) >= same.Sum(price => (long)price.quantity));
        callback?.Invoke(isCovered);
        if (!isCovered)
        {
            MainUIManager.Instance.ShowView<ShopView>();
            return;
        }
        // Each price goes through the single payment, with its own check, save and counter
        // refresh.
        foreach (CurrencyRewardData price in prices)
            Subtract(price);
    }

    /// <param name="listener">Takes the old balance and the new one.</param>
    public void RegisterOnRewardUpdate(int currencyId, Action<int, int> listener) =>
        _onRewardUpdate[currencyId] = _onRewardUpdate.GetValueOrDefault(currencyId) + listener;

    /// <summary>
    /// Removing a listener that was not registered changes nothing. It must be the same method on
    /// the same target to match.
    /// </summary>
    public void DeregisterOnRewardUpdate(int currencyId, Action<int, int> listener) =>
        _onRewardUpdate[currencyId] = _onRewardUpdate.GetValueOrDefault(currencyId) - listener;

    public void RegisterOnNotEnoughCurrency(DynamicCurrency kind, Action handler) =>
        _onNotEnoughCurrency[GetCurrencyId(kind)] = _onNotEnoughCurrency.GetValueOrDefault(GetCurrencyId(kind)) + handler;

    public void DeregisterOnNotEnoughCurrency(DynamicCurrency kind, Action handler) =>
        _onNotEnoughCurrency[GetCurrencyId(kind)] = _onNotEnoughCurrency.GetValueOrDefault(GetCurrencyId(kind)) - handler;

    /// <summary>
    /// Does nothing for a currency without handlers.
    /// </summary>
    public void InvokeNotEnoughCurrency(int currencyId) => _onNotEnoughCurrency.GetValueOrDefault(currencyId)?.Invoke();

    protected override void SelfInitialize()
    {
        LoadData();
        // Registered after the load and before the manager reports itself complete, so the loader
        // doesn't wake the next manager until both reactions are in place.
        RegisterOnNotEnoughCurrency(DynamicCurrency.Coin, OnNotEnoughCoins);
        RegisterOnNotEnoughCurrency(DynamicCurrency.Gem, OnNotEnoughGems);
        OnSelfInitializeComplete();
    }

    private static void OnNotEnoughCoins()
    {
        MainUIManager.Instance.ShowView<NotEnoughCoinPopup>();
    }

    private static void OnNotEnoughGems()
    {
        MainUIManager.Instance.GetView<ShopView>().ShowView(ShopCompartMentType.Gems);
        MainUIManager.Instance.GetView<ToastMassageView>().ShowView("Not enough gems", 1.2f, isRedColorText: false);
    }

    private void LoadData()
    {
        _balances = GlobalDataSavingManager.Instance.GetCurrentCurrencyData() ?? [];
        foreach ((int id, CurrencyDefinition definition) in _definitions)
        {
            // Only a missing entry gets the default, so a player who has spent down to 0 keeps 0,
            // while a currency new to the save starts at its default and is reported once. The
            // report looks the currency up through Instance, which is set before SelfInitialize
            // runs.
            if (_balances.TryAdd(id, definition.defaultAmount))
                new CurrencyRewardData(id, definition.defaultAmount).LogResourceEvent(ResourceFlowType.Source, "reward", "default");
        }
        SaveData();
    }

    private void SaveData() => GlobalDataSavingManager.Instance.SaveCurrentCurrencyData(_balances);

    private void InvokeActions(int currencyId, int before, int after)
    {
        // Delegates are immutable, so removing a listener replaces the dictionary's entry and
        // leaves this walk undisturbed. A listener removed by another one during the walk is still
        // called this time.
        foreach (Action<int, int> listener in Delegate.EnumerateInvocationList(_onRewardUpdate.GetValueOrDefault(currencyId)))
        {
            if (IsTargetDestroyed(listener))
                DeregisterOnRewardUpdate(currencyId, listener);
            else
                listener(before, after);
        }
    }
}
