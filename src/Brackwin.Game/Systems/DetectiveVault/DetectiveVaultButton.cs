/*
 * Draws the vault's entry button from the manager's state, with one look while gems collect and
 * another once the vault is full. IsOpen decides whether there is a vault to show, and SetMarkers
 * reads its picture, amounts and fullness afresh at each call.
 */
namespace Brackwin.Game.Systems;

/// <summary>Shows the gems saved so far, or the prize and the time left to take it.</summary>
public sealed class DetectiveVaultButton : LiveEntryButton<DetectiveVaultManager>
{
    private readonly Label _targetAmountText;

    public DetectiveVaultButton()
        : base("vault/free", () => TopBar.Current.OnDetectiveVaultClick()) =>
        Icon.With(_targetAmountText = Kit.Outlined(null, 34, 144).At(Anchor.Bottom, 0, 24));

    protected override bool IsOpen(DetectiveVaultManager manager) => manager.IsOpen;

    protected override void SetMarkers(DetectiveVaultManager manager)
    {
        Icon.Picture = manager.GetVaultSprite();
        Alert.Node.Active = _targetAmountText.Node.Active = manager.VaultIsFull;
        // While the vault fills, ShowTimer is given the gems saved so far in place of a time.
        if (manager.VaultIsFull)
            _targetAmountText.Text = $"{InlineIcons.Gem}{manager.CurrantVaultTargetAmount}";
        else
            ShowTimer($"{InlineIcons.Gem} {manager.PlayerData.GetTotalGemAmount()}");
    }
}
