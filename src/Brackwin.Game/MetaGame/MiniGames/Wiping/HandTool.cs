namespace Brackwin.Game.MetaGame;

/// <summary>A tool that works where it is pressed and wherever it is dragged. Its node's position is its tip, which follows the pointer.</summary>
public abstract class HandTool : Component, IPointerDown, IDraggable, IPointerUp
{
    protected const float Slant = 20;

    private const float StrokeSoundGap = 0.45f;

    private static readonly LayerMask Targets = LayerMask.Of(Layers.MetaTarget);

    private bool _isSounding;

    /// <param name="picture">Hinged on the tip.</param>
    protected HandTool(Image picture) => Node.Ordered(SortingLayers.MiniGame, 20).With(spriteRenderer = picture.Turned(Slant).Blocking());

    public Image spriteRenderer { get; }

    /// <summary>The nearest target under the tip.</summary>
    protected Node? Touched => Collider.At(Node.Position, Targets)?.Node;

    /// <summary>One of the long-handled tools, which are all drawn with their tips in the same place.</summary>
    public static Image Drawn(string name) => PuzzleArt.Art(name).Hinged(120, 100);

    /// <summary>Makes something a target that tools can find.</summary>
    /// <param name="depth">Of overlapping targets, a tool finds the lowest.</param>
    public static T Target<T>(T thing, Collider shape, float depth = 0) where T : IHasNode
    {
        thing.OnLayer(Layers.MetaTarget).Having(shape).Node.Z = depth;
        return thing;
    }

    public virtual void OnPointerDown(PointerEvent e) => Work();

    public virtual void OnDrag(PointerEvent e)
    {
        Node.Position = e.WorldPosition;
        Work();
    }

    public abstract void OnPointerUp(PointerEvent e);

    protected abstract void Work();

    protected override void OnEnabled() => _isSounding = false;

    /// <summary>May be asked for every frame; it sounds at the pace of a hand's strokes.</summary>
    protected void PlayStroke(SoundType sound)
    {
        if (_isSounding)
            return;
        _isSounding = true;
        SoundHandler.Play(sound);
        After(StrokeSoundGap, () => _isSounding = false);
    }
}
