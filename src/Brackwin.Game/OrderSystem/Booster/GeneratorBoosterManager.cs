/*
 * Holds which multipliers the player has unlocked and which one is in use, and works out energy
 * cost and item level from them. CustomStart loads the remote steps and the saved state, then each
 * order mania level-up may unlock more. Changes go out through two static events, and
 * GeneratorBoosterUIHandler shows the matching views. Every lookup ends in StepOf, which falls
 * back to the x1 step, so an empty step list gives ordinary taps.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>The multiplier that makes a generator's tap cost more energy and drop a higher item. While it is off, everything is as at x1.</summary>
public sealed class GeneratorBoosterManager : Manager<GeneratorBoosterManager>
{
    private static readonly RunLocal<Action<int>?> ChangeListeners = new();
    private static readonly RunLocal<Action?> InitListeners = new();
    /// <summary>
    /// levelsToIncrease is left at 0, so this step costs one energy and lifts nothing.
    /// </summary>
    private static readonly GeneratorBoosterMultiplierData Unboosted = new() { multiplier = 1, energyToSpend = 1 };

    private readonly int[] _affectedSources = Content.Load<int[]>("orders/boosted-generators.json");
    private List<GeneratorBoosterMultiplierData> _steps = [];
    private GeneratorBoosterPlayerData _playerData = new();

    public static event Action<int>? onMultiplierChanged
    {
        add => ChangeListeners.Value += value;
        remove => ChangeListeners.Value -= value;
    }

    /// <summary>Raised when the unlocked multipliers have been loaded, or have grown.</summary>
    public static event Action? onMultiplierInit
    {
        add => InitListeners.Value += value;
        remove => InitListeners.Value -= value;
    }

    /// <summary>
    /// Read through StepOf, so it can differ from the saved number: a saved 4 that is no longer in
    /// the steps reads as 1.
    /// </summary>
    public int CurrentMultiplier => StepOf(_playerData.currentMultiplier).multiplier;

    private List<int> Unlocked => _playerData.unlockedMultipliers;

    public static void RaiseOnMultiplierChanged(int multiplier) => ChangeListeners.Value?.Invoke(multiplier);

    public static void RaiseOnMultiplierInit() => InitListeners.Value?.Invoke();

    public override void CustomStart()
    {
        // When the config is absent or switched off, the steps stay empty, the save is not loaded
        // and no level-up is listened for.
        if (RemoteServicesManager.Instance.remoteConfigManager.GetConfig<GeneratorBoosterConfig>().configData is not { isSystemEnable: true } config)
            return;
        _steps = config.multiplierDataList ?? [];
        _playerData = GlobalDataSavingManager.Instance.GetGeneratorBoosterPlayerData() ?? new GeneratorBoosterPlayerData();
        GameManager.Instance.RegisterOnOrderManiaLevelUp(CheckForNewMultiplier);
        // Runs after loading, since it compares with the saved unlocks; levels gained earlier are
        // caught up here. The events follow it, so listeners see the final state.
        CheckForNewMultiplier();
        RaiseOnMultiplierInit();
        RaiseOnMultiplierChanged(CurrentMultiplier);
    }

    /// <summary>Unlocks all that the level allows, and announces the last of them.</summary>
    public void CheckForNewMultiplier()
    {
        int level = GlobalDataSavingManager.Instance.GetOrderManiaLevel();
        // With x2 at level 5, x4 at level 9 and only x1 unlocked, reaching level 10 earns 2 and 4
        // together. They are added in the order of the step list, and only 4 is announced.
        int[] earned = [.. _steps.Where(step => level >= step.unlockAtOrderManiaLevel).Select(step => step.multiplier).Except(Unlocked)];
        if (earned.Length == 0)
            return;
        Unlocked.AddRange(earned);
        SaveData();
        RaiseOnMultiplierInit();
        GeneratorBoosterUIHandler.Instance.ShowAnnouncementView(Unlocked[^1]);
    }

    public bool CanShowBooster() => Unlocked.Count > 1;

    /// <summary>
    /// Wraps around: with 1, 2 and 4 unlocked, 4 is at index 2 and (2 + 1) % 3 leads back to 1. A
    /// current value missing from the list has index -1, which leads to the first entry.
    /// </summary>
    public void SetNextMultiplier() => SetCurrentMultiplier(Unlocked[(Unlocked.IndexOf(_playerData.currentMultiplier) + 1) % Unlocked.Count]);

    public void SetCurrentMultiplier(int multiplier)
    {
        // The number is stored as given, while listeners and the feedback view get the one that
        // StepOf resolves.
        _playerData.currentMultiplier = multiplier;
        SaveData();
        RaiseOnMultiplierChanged(CurrentMultiplier);
        GeneratorBoosterUIHandler.Instance.ShowFeedback(CurrentMultiplier);
    }

    public int GetEnergyToSpend() => StepOf(CurrentMultiplier).energyToSpend;

    public int GetLevelsToIncrease() => StepOf(CurrentMultiplier).levelsToIncrease;

    /// <summary>The drop lifted by the current multiplier's levels, but never past the end of its chain.</summary>
    public ItemId Boost(ItemId drop) => drop with { level = Math.Min(drop.level + GetLevelsToIncrease(), ItemHandler.Instance.GetTotalLevels(drop)) };

    /// <summary>
    /// Takes the last unlocked entry, not the largest number, so it relies on the steps being
    /// listed in rising order.
    /// </summary>
    public int GetMaxMultiplier() => StepOf(Unlocked[^1]).multiplier;

    public int GetMaxLevelsToIncrease() => StepOf(Unlocked[^1]).levelsToIncrease;

    public bool IsAffectedSource(int sourceId) => _affectedSources.Contains(sourceId);

    /// <summary>A saved multiplier that the remote list has dropped acts as x1.</summary>
    public GeneratorBoosterMultiplierData StepOf(int multiplier) => _steps.Find(step => step.multiplier == multiplier) ?? Unboosted;

    public void SaveData() => GlobalDataSavingManager.Instance.SaveGeneratorBoosterPlayerData(_playerData);

    protected override void OnDestroyed()
    {
        GameManager.InstanceOrNull?.DeregisterOnOrderManiaLevelUp(CheckForNewMultiplier);
        base.OnDestroyed();
    }
}
