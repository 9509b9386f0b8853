namespace Brackwin.Engine;

/// <summary>
/// Keeps its node over a camera's view, with one unit to a screen pixel. Widgets below it have world positions like anything else.
/// No ancestor may be scaled or zoomed.
/// </summary>
public sealed class Canvas : Component
{
    public Canvas(Camera? camera)
    {
        Node.Size = Screen.Size;
        Camera = camera;
    }

    public Camera? Camera
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            value?.Adopt(this);
        }
    }

    protected override void OnEnabled() => Fit();

    internal void Fit()
    {
        if (Camera is null)
            return;
        Node.Zoom = Camera.UnitsPerPixel;
        Node.Size = Camera.Viewport.Size;
        Node.Position = Camera.Node.Position;
    }
}
