/*
 * Opens the balloon event from the board and shows either an alert or the time left, never both.
 * The markers are set again after each tick, because they depend on the timer text.
 */
namespace Brackwin.Game.Systems;

public sealed class BalloonRiseEventButton()
    : LiveEntryButton<BalloonRiseEventManager>("balloon-rise/balloon", () => MainUIManager.Instance.ShowView<BalloonRiseEventView>())
{
    public override void OnTick(double remaining)
    {
        base.OnTick(remaining);
        SetMarkers(BalloonRiseEventManager.Instance);
    }

    protected override bool IsOpen(BalloonRiseEventManager manager) => manager.IsSystemInitialized && manager.HasRecord;

    protected override void SetMarkers(BalloonRiseEventManager manager)
    {
        Alert.Node.Active = manager.IsPointReminingToAdd;
        ShowsTimer = !manager.IsPointReminingToAdd && Timer.Text.Length > 0;
    }
}
