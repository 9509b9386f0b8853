/*
 * Centres the camera on the required rectangle, then corrects one axis. A view that is too narrow
 * is widened and shifted vertically; otherwise it is shifted sideways, or set to the maximum width
 * if it cannot fit.
 */
namespace Brackwin.Game.CommonDS;

/// <summary>Fits a camera once, so that it shows the whole width of one rectangle and nothing outside another.</summary>
public sealed class CoreCameraSizeHandler(Camera camera, Rect requiredGameplayBounds, Rect maximumGameplayBounds) : Manager<CoreCameraSizeHandler>
{
    public void InitializeSize()
    {
        camera.Node.Position = requiredGameplayBounds.Center;
        if (camera.View.Width < requiredGameplayBounds.Width)
        {
            ShowWidth(requiredGameplayBounds.Width);
            if (!TryMoveInside(Vector2.UnitY))
                Log.Info("Camera Position Cannot be Set to Cover Max MetaArea In Height.. Please Increase Max MetaArea.");
        }
        else if (!TryMoveInside(Vector2.UnitX))
        {
            Log.Info("Camera Position Cannot be Set to Cover Max MetaArea In Width.. Please Increase Max MetaArea.");
            ShowWidth(maximumGameplayBounds.Width);
        }
    }

    protected override void SelfInitialize()
    {
        InitializeSize();
        OnSelfInitializeComplete();
    }

    /// <summary>
    /// Size is half the view's height: a width of 18 at aspect 0.5 gives 18.
    /// </summary>
    private void ShowWidth(float width) => camera.Size = width / camera.Aspect / 2;

    private bool TryMoveInside(Vector2 axis)
    {
        Rect view = camera.View, limit = maximumGameplayBounds;
        // Positive values tell how far the view sticks out at either end. Limits 0 to 20 and a
        // view from -2 to 8 give an underrun of 2, so it moves up by 2.
        float underrun = Vector2.Dot(limit.Min - view.Min, axis), overrun = Vector2.Dot(view.Max - limit.Max, axis);
        if (underrun <= 0 && overrun <= 0)
            return true;
        if (Vector2.Dot(view.Size - limit.Size, axis) >= 0)
            return false;
        camera.Node.Position += axis * (underrun > 0 ? underrun : -overrun);
        return true;
    }
}
