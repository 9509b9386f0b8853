/*
 * Holds a window of generated levels that starts at the current one, and gives them out through
 * GetData. SelfInitialize applies the remote configuration and cuts the table of levels at the
 * unlock level; once the player is there, OnSystemInitialize loads _playerData, without which
 * GenerateLevels and GetData give nothing. LevelComposer makes the orders and LevelRewardDraw the
 * rewards, both drawing on pools in _playerData that are saved with the levels.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Takes over where the table of levels ends, keeping the current level and the next ones generated and saved.</summary>
public sealed class DynamicLevelGenerator : Manager<DynamicLevelGenerator>
{
    private readonly DynamicLevelTables _tables = DynamicLevelTables.Load();
    private DynamicLevelConfigData? _configData;
    private DynamicLevelPlayerData? _playerData;
    private Routine? _trial;

    public bool IsSystemEnable => _configData is { isSystemEnable: true };

    public bool IsSystemInitialized => GlobalDataSavingManager.Instance.GetOrderManiaLevel() >= _configData?.unlockAtOrderManiaLevel;

    public void GenerateLevels()
    {
        if (_playerData is null)
            return;
        int current = GlobalDataSavingManager.Instance.GetOrderManiaLevel();
        int[] kept = [.. Enumerable.Range(current, _tables.orderManiaLevelsToGenerate)];
        // Levels made earlier are carried over unchanged and passed ones drop out. With 3 levels
        // to keep, level 50 holds 50 to 52, and reaching 51 generates just 53.
        _playerData.levels =
            kept.ToDictionary(level => level, level => _playerData.levels.GetValueOrDefault(level) ?? GenerateLevel(level, _playerData));
        // Generating also uses up the pools, so the levels and what is left in the pools are saved
        // together.
        GlobalDataSavingManager.Instance.SaveDynamicLevelPlayerData(_playerData);
    }

    public OrderManiaLevelData? GetData(int levelNo) =>
        _playerData?.levels.GetValueOrDefault(levelNo) is { } level
            ? new OrderManiaLevelData { orderDataList = level.orders, levelRewards = [.. level.rewards] }
            : null;

    /// <summary>For developers: puts that many trial levels of the default size on the board, one a frame.</summary>
    public void GenerateOrder(int amount)
    {
        // Ends a trial that is still running, so that two do not load orders in turn.
        _trial?.Stop();
        _trial = StartRoutine(TryOutLevels(amount));
    }

    protected override void SelfInitialize()
    {
        _configData = RemoteServicesManager.Instance.remoteConfigManager.GetConfig<DynamicLevelConfig>().configData;
        if (_configData is { isSystemEnable: true })
        {
            OrderManiaHandler.Levels.UpdateRawData(_configData.orders);
            OrderManiaHandler.Levels.RemoveLevelsFrom(_configData.unlockAtOrderManiaLevel);
            // A player below the unlock level is checked again at each level-up, until
            // OnSystemInitialize succeeds and deregisters itself. The direct call below serves a
            // player who is already there.
            GameManager.Instance.RegisterOnOrderManiaLevelUp(OnSystemInitialize);
            OnSystemInitialize();
        }
        OnSelfInitializeComplete();
    }

    protected override void OnDestroyed()
    {
        GameManager.InstanceOrNull?.DeregisterOnOrderManiaLevelUp(OnSystemInitialize);
        base.OnDestroyed();
    }

    private void OnSystemInitialize()
    {
        if (!IsSystemInitialized)
            return;
        GameManager.Instance.DeregisterOnOrderManiaLevelUp(OnSystemInitialize);
        _playerData = GlobalDataSavingManager.Instance.GetDynamicLevelPlayerData() ?? new DynamicLevelPlayerData();
    }

    /// <summary>
    /// A level without raw data takes the default size. The pools are passed on themselves, so each
    /// draw here shortens the player's own.
    /// </summary>
    private DynamicLevelData GenerateLevel(int levelNo, DynamicLevelPlayerData pools) => new()
    {
        orders = Composer(pools).Compose(OrderManiaHandler.Levels.GetRawData(levelNo) ?? _tables.defaultSize),
        rewards = new LevelRewardDraw(_tables, pools).Draw(),
    };

    private LevelComposer Composer(DynamicLevelPlayerData pools) =>
        new(_tables, pools.categoryPool, GeneratorBoosterManager.Instance.GetMaxMultiplier(), SourceDiscoveryHandler.Instance.IsSourceAvailable);

    private IEnumerator<Wait> TryOutLevels(int amount)
    {
        // Before the unlock level the trial uses temporary pools; after it, trial levels draw from
        // the player's category pool.
        LevelComposer composer = Composer(_playerData ?? new DynamicLevelPlayerData());
        for (int i = 0; i < amount; i++)
        {
            if (composer.Compose(_tables.defaultSize) is { Count: > 0 } orders)
            {
                FTUEOrderGenerator.Instance.SetFtueLevelUpUtility();
                OrderManiaHandler.Instance.LoadOrders(orders);
            }
            yield return Wait.Frame;
        }
    }
}
