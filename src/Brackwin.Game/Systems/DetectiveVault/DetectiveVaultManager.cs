/*
 * Turns served orders into gems and takes each vault through filling, offer and cool-down.
 * CompleteOrder adds gems until OnVaultFull sets the end of the purchase window and starts its
 * timer. From there PayOut moves on through OnPurchased, or OnVaultReset ends a missed offer;
 * StartCoolDown leads back to a new vault through OnCoolDownComplete. The state lives in
 * _playerData, from whose dates LoadData restarts the right timer after a launch. Changes end in
 * SaveData, which stores the data and then raises the update event.
 */
namespace Brackwin.Game.Systems;

/// <summary>
/// A savings box that every served order drops gems into. A full one is on offer for a while, the first for nothing. The next kind
/// follows a payout at once; a cool-down follows the last kind or a missed offer.
/// </summary>
public sealed class DetectiveVaultManager : LiveFeatureManager<DetectiveVaultManager, DetectiveVaultEventConfig, DetectiveVaultConfigData>
{
    private readonly DetectiveVaultDataSO _vaults = Content.Load<DetectiveVaultDataSO>("vault/vaults.json");
    private DetectiveVaultPlayerData? _playerData;

    /// <summary>
    /// Throws until LoadData has run, so check IsOpen or IsEventEnable before using it or the
    /// members that read it.
    /// </summary>
    public DetectiveVaultPlayerData PlayerData => _playerData ?? throw new InvalidOperationException("The vault is locked.");

    public bool IsEventEnable => _playerData is not null && IsSystemInitialized;

    /// <summary>
    /// Without player data the comparison with null is false, so a locked vault does not count as
    /// cooling down.
    /// </summary>
    public bool IsInCoolDown => _playerData?.coolDownTime > Now;

    public bool IsVaultCoolDownTimeActive => IsInCoolDown;

    /// <summary>Whether there is a vault to show, filling or full.</summary>
    public bool IsOpen => IsEventEnable && !IsInCoolDown;

    public bool IsTimerActive => IsTimerRunning;

    /// <summary>
    /// Fullness is judged by the target in the content file, while the amount shown and paid is the
    /// capacity saved when the vault began.
    /// </summary>
    public bool VaultIsFull => PlayerData.GetTotalGemAmount() >= _vaults.GetTargetGemAmount(CurrentVaultType);

    public int CurrantVaultTargetAmount => PlayerData.GetTotalgGemProgress();

    public VaultType CurrentVaultType => PlayerData.currentVaultType;

    private static DetectiveVaultRewardAddMessage Message => MainUIManager.Instance.GetView<DetectiveVaultRewardAddMessage>();

    public Picture? GetVaultSprite() => _vaults.GetVaultSprite(CurrentVaultType);

    public Picture? GetOpenSprite() => _vaults.GetOpenSprite(CurrentVaultType);

    public int OrderPerGemAmount() => _vaults.GetPerOrderGemAmount(CurrentVaultType);

    /// <summary>The payout: the vault's capacity, even when the last order took it past that.</summary>
    public CurrencyRewardData GetOrderCompleteReward() => new(CurrencyConstant.Gem, CurrantVaultTargetAmount);

    public IAPProductDataSO? GetIAPIAPProductDataSO() => _vaults.GetIAPIAPProductDataSO(CurrentVaultType);

    public string GetResourceItemType() =>
        CurrentVaultType == VaultType.Freebies ? CommonAnalyticsConstants.REWARD : CommonAnalyticsConstants.PURCHASE;

    public string GetResourceItemID() => CurrentVaultType switch
    {
        VaultType.MediumPremium => "bigVault",
        VaultType.SmallPremium => "smallVault",
        _ => "freeVault",
    };

    /// <summary>
    /// With a target of 100 and 10 gems an order, a vault at 95 goes to 105, counts as full and
    /// later pays 100. An order served while the vault is full adds nothing but still brings up the
    /// message.
    /// </summary>
    public void CompleteOrder(BaseTaskTriggerData trigger)
    {
        if (!IsOpen)
            return;
        if (!IsTimerActive && !VaultIsFull)
        {
            PlayerData.remainingGems += OrderPerGemAmount();
            SaveData();
            if (VaultIsFull)
                OnVaultFull();
        }
        Message.ShowMessage(GetVaultSprite());
    }

    public void PlayRewardParticle(Node startPosition)
    {
        if (IsOpen)
        {
            CollectAnimationManager.Instance.PlayCurrencyCollectAnimation(
                CurrencyConstant.Gem, startPosition.Position, Message.EndPoint, isCollectAnimationPlayOnes: true, Message.SetText);
        }
    }

    /// <summary>
    /// Moves gems from unseen to seen. Callers pass remainingGems, which keeps the total: 30 seen
    /// and 10 unseen become 40 and 0.
    /// </summary>
    public void SyncCurrentGems(int amountToAdd)
    {
        PlayerData.currentGems += amountToAdd;
        PlayerData.remainingGems = 0;
        SaveData();
    }

    /// <summary>Gives the vault's gems and moves on. The caller shows them arriving.</summary>
    public CurrencyRewardData PayOut()
    {
        Report("Claimed");
        // The reward and the analytics names must be read before OnPurchased, which replaces the
        // player data or changes the kind.
        CurrencyRewardData gems = GetOrderCompleteReward();
        gems.GiveReward();
        gems.LogResourceEvent(ResourceFlowType.Source, GetResourceItemType(), GetResourceItemID());
        OnPurchased();
        return gems;
    }

    public void OnPurchased()
    {
        // Otherwise the old window's timer would run out during the next vault and send that one
        // into a cool-down.
        StopTimer();
        if (CurrentVaultType < _vaults.MaxVault)
        {
            InitializePlayerData(CurrentVaultType + 1);
            return;
        }
        // The gems are left as they are: after a restart LoadData resumes the timers only if they
        // still reach the target of the kind set here.
        PlayerData.currentVaultType = VaultType.SmallPremium;
        StartCoolDown();
    }

    protected override void OnEnabled() => TaskEngine.Instance.RegisterAction(TaskID.ServeOrder, CompleteOrder);

    protected override void OnDisabled() => TaskEngine.InstanceOrNull?.DeregisterAction(TaskID.ServeOrder, CompleteOrder);

    protected override void LoadData()
    {
        _playerData = GlobalDataSavingManager.Instance.GetDetectiveVaultPlayerData();
        if (_playerData is null)
        {
            // Only a player without saved data gets the free vault; later rounds begin with
            // SmallPremium.
            InitializePlayerData(VaultType.Freebies);
            return;
        }
        SyncCurrentGems(_playerData.remainingGems);
        if (VaultIsFull)
            ResumeTimers();
    }

    private static void AddInAutoOpen()
    {
        // A new vault and a full one both ask for the popup, so one already queued is not added
        // twice.
        if (!AutoPopupHandler.Instance.ContainsViewInAutoOpen(MainUIManager.Instance.GetView<DetectiveVaultView>()))
            LiveFeatures.AddInAutoOpen<DetectiveVaultView>();
    }

    private static void SetOrderViews()
    {
        // The board may not exist, for instance while data loads; then there are no cards to
        // refresh.
        foreach (OrderView card in CoregameUiManager.InstanceOrNull?.GetView<GamePlayView>().orderViewHandler.GetOrderViews() ?? [])
            card.SetDetectiveVaultRewardView();
    }

    /// <summary>
    /// Take a window that ends at 18:00 and a cool-down that ends at 22:00. At 16:00 the window's
    /// timer runs, and the popup is queued unless an early payout has already begun the cool-down.
    /// At 20:00 the cool-down's timer runs. If the window lapsed while the game was closed, no
    /// cool-down was stored, so OnVaultReset sets it now.
    /// </summary>
    private void ResumeTimers()
    {
        if (PlayerData.vaultResetTime > Now)
        {
            SetTimer(PlayerData.vaultResetTime, OnVaultReset);
            if (!IsInCoolDown)
                AddInAutoOpen();
        }
        else if (IsInCoolDown)
        {
            SetTimer(PlayerData.coolDownTime, OnCoolDownComplete);
        }
        else
        {
            OnVaultReset();
        }
    }

    private void InitializePlayerData(VaultType type)
    {
        // A new object starts with no gems and with both dates at DateTime.MinValue, so it is
        // neither on offer nor cooling down.
        _playerData = new DetectiveVaultPlayerData { currentVaultType = type, vaultCapacity = _vaults.GetTargetGemAmount(type) };
        Report("Start");
        AddInAutoOpen();
        SetOrderViews();
        SaveData();
    }

    private void OnVaultFull()
    {
        Report("Full");
        PlayerData.vaultResetTime = _vaults.GetVaultResetTime(CurrentVaultType);
        SetTimer(PlayerData.vaultResetTime, OnVaultReset);
        AddInAutoOpen();
        SaveData();
    }

    private void OnVaultReset()
    {
        // Closes an open popup first, so that it cannot go on offering a vault whose window has
        // ended.
        MainUIManager.Instance.HideView<DetectiveVaultView>();
        StartCoolDown();
    }

    // It counts from the window's end, however early the vault was bought or late the game was opened.
    private void StartCoolDown()
    {
        // Since vaultResetTime stays unchanged, a second call gives the same end. ResumeTimers
        // relies on this when the window's timer runs out after an early payout.
        PlayerData.coolDownTime = _vaults.GetCoolDownTime(PlayerData.vaultResetTime);
        SetTimer(PlayerData.coolDownTime, OnCoolDownComplete);
        SetOrderViews();
        SaveData();
    }

    private void OnCoolDownComplete() => InitializePlayerData(VaultType.SmallPremium);

    private void Report(string state) => AnalyticsManager.Instance.GetHandler<DetectiveVaultAnalyticsHandler>().OnVault(CurrentVaultType, state);

    private void SaveData()
    {
        GlobalDataSavingManager.Instance.SaveDetectiveVaultPlayerData(PlayerData);
        RaiseOnDataUpdate();
    }
}
