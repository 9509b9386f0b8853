namespace Brackwin.Game.CommonDS;

/// <summary>The way to the two cameras.</summary>
public sealed class CameraRefHolder : Manager<CameraRefHolder>
{
    /// <summary>100 pixels to a unit.</summary>
    private const float MetaCameraSize = 9.6f;

    private readonly CoreGameCameraHelper _coreGameCameraHelper = new(GameScenes.BoardCamera);

    public CameraRefHolder()
    {
        metaCamera = new Camera(LayerMask.Of(Layers.Meta, Layers.MetaTarget), MetaCameraSize).Named("HomeCamera");
        Node.With(metaCamera, new CameraViewPortHandler(metaCamera), new CameraViewPortHandler(GameplayCamera));
    }

    public Camera metaCamera { get; }

    // SEAM(CameraController): public CameraController cameraController { get; }, added to metaCamera's node

    /// <summary>The camera of the gameplay that is current.</summary>
    public Camera Camera => GameManager.Instance.currentGamePlayType == GamePlayType.CoreGameplay ? GameplayCamera : metaCamera;

    public Camera GameplayCamera => _coreGameCameraHelper.Camera;

    public void PanMetaCamera(Node target, Action? action)
    {
        // SEAM(CameraController): cameraController.PanToTarget(target, action); in place of the line below
        action?.Invoke();
    }

    public void SetCameraCanMove(bool state)
    {
        // SEAM(CameraController): switch the player's dragging on or off
    }

    public void SetCoreCameraSize() => _coreGameCameraHelper.SetSize(null);
}
