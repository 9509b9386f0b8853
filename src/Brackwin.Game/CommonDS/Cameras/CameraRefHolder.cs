/*
 * Builds the home camera with its controller, reaches the gameplay camera through a helper, and
 * attaches a viewport handler for each. The helper is a field initializer, so GameplayCamera is
 * already usable in the constructor, whereas metaCamera must be assigned before the controller
 * that takes it.
 */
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
        // Half the story's width in units, so the controller's two limits lie equally far either
        // side of zero.
        float edge = StorySet.Size.X / 2 * StorySet.UnitsPerPixel;
        cameraController = metaCamera.Node.Add(new CameraController(metaCamera, -edge, edge));
        Node.With(metaCamera, new CameraViewPortHandler(metaCamera), new CameraViewPortHandler(GameplayCamera));
    }

    public Camera metaCamera { get; }

    public CameraController cameraController { get; }

    /// <summary>The camera of the gameplay that is current.</summary>
    public Camera Camera => GameManager.Instance.currentGamePlayType == GamePlayType.CoreGameplay ? GameplayCamera : metaCamera;

    /// <summary>
    /// Picked anew on each read, through the helper, as is Camera, which follows the current
    /// gameplay type.
    /// </summary>
    public Camera GameplayCamera => _coreGameCameraHelper.Camera;

    public void PanMetaCamera(Node target, Action? action) => cameraController.PanToTarget(target, action);

    public void SetCameraCanMove(bool state) => cameraController.canMove = state;

    public void SetCoreCameraSize() => _coreGameCameraHelper.SetSize(null);
}
