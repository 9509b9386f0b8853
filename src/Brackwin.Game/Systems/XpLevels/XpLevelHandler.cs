/*
 * Spends XP points on levels and remembers which level rewards have been collected. The level and
 * the points live in CurrencyDataManager, while this class keeps and saves only the list of
 * claims. CheckForUpdateXPLevel takes a level when there are enough points and adds an unclaimed
 * entry for it; OnRewardCollected later marks that entry. Both changes go through
 * OnRewardStateChanged, which tells listeners and saves.
 */
namespace Brackwin.Game.Systems;

/// <summary>Turns XP points into levels. A level pays nothing by itself: its rewards wait on a card of the level pass.</summary>
public sealed class XpLevelHandler : Manager<XpLevelHandler>
{
    private Action? _onLevelChange;
    private Action? _onRewardStateChange;

    public XpLevelsDataSO xpLevelsDataSO { get; } = Content.Load<XpLevelsDataSO>("economy/xp-levels.json");

    public LevelPassSavedData levelPassSavedData { get; private set; } = new();

    public int CurrentLevel => CurrencyDataManager.Instance.GetCurrencyQuantity(CurrencyConstant.XpLevel);

    public int CurrentXP => CurrencyDataManager.Instance.GetCurrencyQuantity(CurrencyConstant.XpPoints);

    public int XPToNextLevel => xpLevelsDataSO.GetXPNeededForLevel(CurrentLevel);

    /// <summary>
    /// Index 0 is the reward for finishing level 1. An entry that is false is a reward earned but
    /// not yet collected.
    /// </summary>
    private List<bool> Claimed => levelPassSavedData.isRewardCollectedStateList;

    public override void CustomStart() => GameManager.Instance.RegisterOnMetaStart(CheckForXPRewardCollectTutorial);

    public (int Points, int Needed) GetCompletedOrderData() => (CurrentXP, XPToNextLevel);

    /// <summary>Takes one level at most, so that the bar can fill once for each.</summary>
    public void CheckForUpdateXPLevel()
    {
        // Points left over stay, and may be enough for another level at the next call.
        if (CurrentXP >= XPToNextLevel)
            LevelUp();
    }

    public void OnRewardCollected(int rewardIndex)
    {
        // Fills any gap with unclaimed entries so the index exists.
        while (Claimed.Count <= rewardIndex)
            Claimed.Add(false);
        Claimed[rewardIndex] = true;
        OnRewardStateChanged();
    }

    /// <summary>
    /// Entries past the last reward row are ignored, as those levels have no card. An empty list
    /// gives false.
    /// </summary>
    public bool IsAnyRewardClaimable() => Claimed.Take(xpLevelsDataSO.xpRewardDatas.Length).Contains(false);

    public void RegisterOnLevelChange(Action action) => _onLevelChange += action;

    public void DeregisterOnLevelChange(Action action) => _onLevelChange -= action;

    public void RegisterOnRewardStateChange(Action action) => _onRewardStateChange += action;

    public void DeregisterOnRewardStateChange(Action action) => _onRewardStateChange -= action;

    public void CheckForXPRewardCollectTutorial()
    {
        // Tried again at each meta start until the tutorial really starts, and only then taken
        // off.
        if (IsAnyRewardClaimable() && TutorialManager.Instance.TryStartTutorial(TutorialType.XpRewardCollect))
            GameManager.Instance.DeregisterOnMetaStart(CheckForXPRewardCollectTutorial);
    }

    protected override void SelfInitialize()
    {
        levelPassSavedData = GlobalDataSavingManager.Instance.GetLevelPassSavedData() ?? new LevelPassSavedData();
        OnSelfInitializeComplete();
    }

    private void LevelUp()
    {
        // Read before the level is added, since it depends on the level. With 130 points and 100
        // needed, 30 remain; read afterwards, it would be the next level's price.
        int needed = XPToNextLevel;
        CurrencyDataManager.Instance.AddReward(new CurrencyRewardData(CurrencyConstant.XpLevel, 1));
        CurrencyDataManager.Instance.Subtract(new CurrencyRewardData(CurrencyConstant.XpPoints, needed));
        Claimed.Add(false);
        OnRewardStateChanged();
        // Comes last, so listeners find the level, the points and the claims all updated.
        _onLevelChange?.Invoke();
    }

    private void OnRewardStateChanged()
    {
        // Reward listeners run before the save, but after the list has changed.
        _onRewardStateChange?.Invoke();
        GlobalDataSavingManager.Instance.SaveLevelPassSavedData(levelPassSavedData);
    }
}
