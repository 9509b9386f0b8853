/*
 * Starts the board's UI in stages: the canvas stays hidden for two frames, then the camera is
 * sized, the play view placed and the core-loaded event raised, with a frame between these steps.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>The board's screen and popups.</summary>
public sealed class CoregameUiManager(IEnumerable<BaseView> views) : UIManager<CoregameUiManager>(DrawOrders.BoardPopup, views)
{
    protected override void SelfInitialize() => StartRoutine(StagedStart());

    private IEnumerator<Wait> StagedStart()
    {
        Canvas.Node.Active = false;
        yield return Wait.Frames(2);
        Canvas.Node.Active = true;
        // Reported before the camera and play view are set; RaiseOnCoreLoaded marks the end of
        // both.
        OnSelfInitializeComplete();
        CameraRefHolder.Instance.SetCoreCameraSize();
        yield return Wait.Frame;
        GetView<GamePlayView>().PositionController.SetGamePlayViewTransform();
        yield return Wait.Frame;
        GameManager.Instance.RaiseOnCoreLoaded();
    }
}
