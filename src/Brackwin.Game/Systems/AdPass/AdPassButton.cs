namespace Brackwin.Game.Systems;

/// <summary>The way into the pass, with the time until its reset; the dot says that a reward waits.</summary>
public sealed class AdPassButton() : LiveEntryButton<AdPassManager>("ad-pass/entry", OnButtonClicked)
{
    public static void OnButtonClicked() => MainUIManager.Instance.ShowView<AdPassView>();

    protected override bool IsOpen(AdPassManager manager) => manager.IsSystemInitialized;

    protected override void SetMarkers(AdPassManager manager) => Alert.Node.Active = manager.CanClaimAnyReward();
}
