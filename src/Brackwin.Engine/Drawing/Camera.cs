namespace Brackwin.Engine;

/// <summary>Shows the nodes of its layers, centred on its own node. While it is inactive they are neither drawn nor hit.</summary>
public sealed class Camera : Component
{
    private readonly List<Canvas> _canvases = [];

    public Camera(LayerMask layers, float size)
    {
        Layers = layers;
        Node.Stage.Cameras.RemoveAll(camera => camera.IsDestroyed);
        Node.Stage.Cameras.Add(this);
        Size = size;
    }

    public LayerMask Layers { get; }

    /// <summary>Half the visible height, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Node.Redraw();
            FitCanvases();
        }
    }

    /// <summary>The part of the screen that it fills.</summary>
    public Rect Viewport
    {
        get;
        set
        {
            field = value;
            Node.Redraw();
            FitCanvases();
        }
    } = Screen.Rect;

    public float Aspect => Viewport.Width / Viewport.Height;

    public float UnitsPerPixel => 2 * Size / Viewport.Height;

    /// <summary>What it sees of the world.</summary>
    public Rect View => Rect.Around(Node.Position, Viewport.Size * UnitsPerPixel);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(1 / UnitsPerPixel) * Matrix3x2.CreateTranslation(Viewport.Center);

    /// <summary>The newest camera that shows a layer.</summary>
    public static Camera? Of(int layer)
    {
        List<Camera> cameras = Stage.Current.Cameras;
        for (int i = cameras.Count - 1; i >= 0; i--)
        {
            if (!cameras[i].IsDestroyed && cameras[i].Layers.Contains(layer))
                return cameras[i];
        }
        return null;
    }

    public Vector2 WorldToScreen(Vector2 world) => (world - Node.Position) / UnitsPerPixel + Viewport.Center;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Viewport.Center) * UnitsPerPixel + Node.Position;

    internal void Adopt(Canvas canvas)
    {
        _canvases.Add(canvas);
        canvas.Fit();
    }

    internal void FitCanvases()
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (_canvases[i].IsDestroyed || _canvases[i].Camera != this)
                _canvases.RemoveAt(i);
            else
                _canvases[i].Fit();
        }
    }
}
