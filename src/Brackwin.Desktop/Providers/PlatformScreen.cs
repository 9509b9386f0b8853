namespace Brackwin.Desktop;

/// <summary>Where the providers show their sheets and keep their timers: above the whole game, and outlasting its restarts.</summary>
internal sealed class PlatformScreen : Component
{
    private readonly Node _canvas;

    public PlatformScreen()
    {
        var camera = new Camera(LayerMask.Of(Layers.Platform), Screen.Height / 2f);
        _canvas = new Canvas(camera).Ordered(SortingLayers.Platform).Node;
        Stage.Current.Root.AddChild(Node.OnLayer(Layers.Platform).With(camera, _canvas));
    }

    public T Show<T>(T sheet) where T : IHasNode => _canvas.AddChild(sheet);
}

/// <summary>A provider's question to the player. It covers the game until it is answered, and is answered once.</summary>
public abstract class PlatformSheet : Component
{
    protected PlatformSheet() => Node.Stretched().Blocking();

    protected void Close(Action? answer)
    {
        Node.Active = false;
        Node.Destroy();
        answer?.Invoke();
    }

    protected void Popup(string title, params IEnumerable<IHasNode?> rows)
    {
        var frame = new PopupFrame(title, null, rows);
        Node.With(Kit.Dim(), frame.Scaled(0.85f));
        frame.Node.ScaleTo(1, 0.2f).Eased(Curve.OutBack);
    }
}
