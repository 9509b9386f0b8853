namespace Brackwin.Game.Services;

/// <summary>Opens the vault as if it were full and claimed, or bought, so that its door and reward can be seen at once.</summary>
public sealed class DetectiveVaultUtility : DeveloperPanel
{
    public DetectiveVaultUtility() => Build(
        Action("Claim free vault", OnCompleteNormalTaskClicked, width: Width - 48),
        Action("Open premium vault", OnCompletePremiumTaskClicked, ButtonColor.Plum, Width - 48));

    public override string Title => "Vault";

    public void OnCompleteNormalTaskClicked() => Open(view => view.OnButtonClick_FreeRewardClaim());

    public void OnCompletePremiumTaskClicked() => Open(view => view.OnButtonClick_PurchaseVault());

    // The door's motion plays on the vault's popup, and only a live vault has gems to pay.
    private static void Open(Action<DetectiveVaultView> claim)
    {
        if (!DetectiveVaultManager.Instance.IsOpen)
            return;
        DetectiveVaultView vault = MainUIManager.Instance.GetView<DetectiveVaultView>();
        vault.ShowView();
        claim(vault);
    }
}
