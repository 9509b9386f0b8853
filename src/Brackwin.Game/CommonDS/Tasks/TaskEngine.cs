/*
 * Routes counted events from the features that cause them to the handlers registered under the
 * same TaskID. A raise runs its handlers synchronously, in the order they were registered. The
 * coin, gem and energy balances feed the same path: SelfInitialize subscribes to them, and
 * RaiseChange turns each change into an earn or spend event with a positive amount. Icons and
 * titles come from the loaded content.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>Carries the events that several features count, so that senders and receivers need not know each other.</summary>
public sealed class TaskEngine : Manager<TaskEngine>
{
    private readonly TaskEngineDataSO _taskEngineDataSO = Content.Load<TaskEngineDataSO>("tasks/kinds.json");

    // The arrays are replaced, never changed, so that handlers may come and go during a raise.
    private readonly Dictionary<TaskID, Action<BaseTaskTriggerData>[]> _taskActionDict = [];

    /// <summary>
    /// A handler registered twice is called twice for each raise and needs two removals.
    /// </summary>
    public void RegisterAction(TaskID id, Action<BaseTaskTriggerData> handler) => _taskActionDict[id] = [.. HandlersOf(id), handler];

    /// <summary>
    /// Takes out one registration of the handler; one that was not registered is ignored.
    /// </summary>
    public void DeregisterAction(TaskID id, Action<BaseTaskTriggerData> handler)
    {
        List<Action<BaseTaskTriggerData>> handlers = [.. HandlersOf(id)];
        if (handlers.Remove(handler))
            _taskActionDict[id] = [.. handlers];
    }

    public void InvokeAction(TaskID id, BaseTaskTriggerData payload)
    {
        foreach (Action<BaseTaskTriggerData> handler in HandlersOf(id))
            handler(payload);
    }

    public Picture GetTaskIcon(TaskID id) => _taskEngineDataSO.GetTaskSprite(id);

    public string GetTaskTitle(TaskID id) => _taskEngineDataSO.GetTaskTitle(id);

    public void CoinUpdate(int oldValue, int newValue) => RaiseChange(newValue - oldValue, TaskID.CoinEarn, TaskID.CoinSpend);

    public void GemUpdate(int oldValue, int newValue) => RaiseChange(newValue - oldValue, TaskID.GemEarn, TaskID.GemSpend);

    public void EnergyUpdate(int oldValue, int newValue) => RaiseChange(newValue - oldValue, TaskID.EnergyEarn, TaskID.EnergySpend);

    protected override void SelfInitialize()
    {
        CurrencyDataManager balances = CurrencyDataManager.Instance;
        balances.RegisterOnRewardUpdate(balances.GetCurrencyId(DynamicCurrency.Coin), CoinUpdate);
        balances.RegisterOnRewardUpdate(balances.GetCurrencyId(DynamicCurrency.Gem), GemUpdate);
        balances.RegisterOnRewardUpdate(balances.GetCurrencyId(DynamicCurrency.Energy), EnergyUpdate);
        OnSelfInitializeComplete();
    }

    private Action<BaseTaskTriggerData>[] HandlersOf(TaskID id) => _taskActionDict.GetValueOrDefault(id, []);

    /// <summary>
    /// A balance that goes from 50 to 30 gives -20 and raises the spent ID with value 20. An
    /// unchanged balance raises nothing.
    /// </summary>
    private void RaiseChange(int change, TaskID earned, TaskID spent)
    {
        if (change != 0)
            InvokeAction(change > 0 ? earned : spent, new BaseTaskTriggerData(Math.Abs(change)));
    }
}
