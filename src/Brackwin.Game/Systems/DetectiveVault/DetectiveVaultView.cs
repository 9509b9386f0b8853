namespace Brackwin.Game.Systems;

/// <summary>The vault as it stood when the popup opened, and the button that takes or buys a full one.</summary>
public sealed partial class DetectiveVaultView : BaseView
{
    public const string FullTerm = "Full!";

    private const string VaultNotFullString = "Complete orders to earn gems and fill the vault !";
    private const string VaultFullString = "Vault is full! Hurry to buy it at a great price!";

    private static DetectiveVaultManager Vault => DetectiveVaultManager.Instance;

    public override void ShowView()
    {
        _exitButton.Interactable = _infoViewButton.Interactable = true;
        base.ShowView();
        _figure.Show(Vault.GetVaultSprite(), Vault.GetOpenSprite(), Vault.VaultIsFull);
        UpdateFillBarView();
        UpdateButtons();
        _timer.Active = Vault.IsTimerActive;
    }

    public void OnButtonClick_FreeRewardClaim() => Claim();

    /// <summary>For the developer panel only: it pays out without a purchase.</summary>
    public void OnButtonClick_PurchaseVault() => OnDetectiveVaultPurchase(true);

    public void OnDetectiveVaultPurchase(bool state)
    {
        if (state)
            Claim();
    }

    public void OnButtonClick_OpenInfoView() => MainUIManager.Instance.ShowView<DetectiveVaultInfoView>();

    private void UpdateFillBarView()
    {
        int capacity = Vault.CurrantVaultTargetAmount, total = Math.Clamp(Vault.PlayerData.GetTotalGemAmount(), 0, capacity);
        if (total == capacity)
            _sliderAmountText.SetTerm(FullTerm);
        else
            _sliderAmountText.Text = $"{total}/{capacity}";
        _imageFillBar.Fill((float)total / capacity);
        if (Vault.PlayerData.remainingGems > 0)
            Vault.SyncCurrentGems(Vault.PlayerData.remainingGems);
    }

    private void UpdateButtons()
    {
        bool isFull = Vault.VaultIsFull, isFree = Vault.CurrentVaultType == VaultType.Freebies;
        _okButton.Node.Active = !isFull;
        _freeClaimButton.Node.Active = isFull && isFree;
        _iapPurchaseButton.Node.Active = isFull && !isFree;
        _vaultDescriptionText.SetTerm(isFull ? VaultFullString : VaultNotFullString);
        _vaultFullAmountText.Showing($"{InlineIcons.Gem} {Vault.CurrantVaultTargetAmount}").Node.Active = isFull;
        if (Vault.GetIAPIAPProductDataSO() is { } product)
            _iapPurchaseButton.SetData(IAPManager.Instance.GetProductData(product.IAPPurchaseData.packId), OnDetectiveVaultPurchase);
    }

    // Paid before the door moves, so that closing the game meanwhile cannot lose what was bought.
    private void Claim()
    {
        _exitButton.Interactable = _infoViewButton.Interactable = false;
        _freeClaimButton.Node.Active = _iapPurchaseButton.Node.Active = _timer.Active = false;
        CurrencyRewardData gems = Vault.PayOut();
        _figure.PlayClaim(() =>
        {
            MainUIManager.Instance.GetView<RewardCollectView>().ShowView(RewardCollectView.PURCHASE_HEADING, gems, null);
            HideView();
        });
    }

    /// <summary>A popup that was queued for a full vault must not open once the offer has lapsed.</summary>
    private sealed class VaultIsOpenCondition : BasePopupOpenCondition
    {
        public override bool IsConditionTrue() => Vault.IsOpen;
    }
}
