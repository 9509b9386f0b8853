/*
 * Leads to the hunt's view, is open while the manager's window is, and shows its alert while the
 * next card is free.
 */
namespace Brackwin.Game.Systems;

public sealed class TreasureHuntButton() : LiveEntryButton<TreasureHuntManager>("treasure-hunt/icon", OnButtonClicked)
{
    public static void OnButtonClicked() => MainUIManager.Instance.ShowView<TreasureHuntView>();

    public override void OnTick(double remaining)
    {
        base.OnTick(remaining);
        // Follows the base call, so that this word is set last.
        if (TreasureHuntManager.Instance.AllRewardsClaimed())
            ShowWord("Completed");
    }

    protected override bool IsOpen(TreasureHuntManager manager) => manager.IsSystemActive;

    protected override void SetMarkers(TreasureHuntManager manager) => Alert.Node.Active = manager.FreeRewardAvailable();
}
