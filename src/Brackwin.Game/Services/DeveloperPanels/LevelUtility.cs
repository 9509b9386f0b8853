/*
 * Reads a number from one of three text fields and hands it on when the button beside that field
 * is pressed: to the order managers, or to MetaAreaManager for a case or a task. Text from which
 * Parse gets no number changes nothing. Only the order level is checked against a range here; case
 * and task numbers go on as typed.
 */
namespace Brackwin.Game.Services;

/// <summary>Jumps to a level of orders, a case or a task of the case.</summary>
public sealed class LevelUtility : DeveloperPanel
{
    private const int HighestGeneratedLevel = 99999;

    private readonly TextField _orderManiaLevelInput;
    private readonly TextField _metaAreaIdInput;
    private readonly TextField _metaTaskId;
    private DynamicLevelConfigData? _dynamicLevelConfigData;

    public LevelUtility() => Build(
        Line("Order level", _orderManiaLevelInput = Input("OrderLevelInput"), Action("Go", LoadOrderManiaLevel).Named("GoToOrderLevel")),
        Line("Case", _metaAreaIdInput = Input("CaseInput"), Action("Go", LoadMetaArea).Named("GoToCase")),
        Line("Task", _metaTaskId = Input("TaskInput"), Action("Go", LoadMetaTask).Named("GoToTask")));

    public override string Title => "Levels";

    /// <summary>Needs the board, whose orders it replaces; at home it does nothing.</summary>
    public void LoadOrderManiaLevel()
    {
        // Fetched at the first press and then kept; only a null result is asked for again.
        _dynamicLevelConfigData ??= RemoteServicesManager.Instance.remoteConfigManager.GetConfig<DynamicLevelConfig>().configData;
        // With the dynamic system on, levels go up to 99999. With it off, or with no config,
        // TotalLevels is the last: if that is 300, then 301 is refused.
        int highest = _dynamicLevelConfigData is { isSystemEnable: true } ? HighestGeneratedLevel : OrderManiaHandler.Levels.TotalLevels;
        if (Parse(_orderManiaLevelInput) is not { } level || level < 1 || level > highest)
            return;
        if (OrderManager.InstanceOrNull is not { } orders || OrderManiaHandler.InstanceOrNull is not { } levels || CoregameUiManager.InstanceOrNull is null)
            return;
        // The checks all come before this, so a refused level leaves the present orders standing.
        // The orders are cleared from both the manager and the view before the level changes.
        orders.RemoveAllOrders();
        GamePlayView.Current.orderViewHandler.RemoveAllOrders();
        FTUEOrderGenerator.Instance.SetFtueLevelUpUtility();
        levels.OrderManiaLevelUpUtility(level);
    }

    public void LoadMetaArea()
    {
        if (Parse(_metaAreaIdInput) is { } areaId)
            MetaAreaManager.Instance.LoadArea(areaId);
    }

    public void LoadMetaTask()
    {
        if (Parse(_metaTaskId) is { } taskId)
            MetaAreaManager.Instance.LoadTask(taskId);
    }
}
