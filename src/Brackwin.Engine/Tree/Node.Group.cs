namespace Brackwin.Engine;

// What a node hands down to everything below it.
public sealed partial class Node
{
    /// <summary>Decides the camera, and the point queries that find the node. Null takes the parent's.</summary>
    public int? Layer { get; set => Set(ref field, value); }

    public int EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? 0;

    /// <summary>Lifts the subtree to its own place in the draw order, out of any clipping above. Null takes the parent's.</summary>
    public DrawOrder? Order { get; set => Set(ref field, value); }

    public DrawOrder EffectiveOrder => Order ?? Parent?.EffectiveOrder ?? default;

    /// <summary>Multiplies the opacity of the whole subtree.</summary>
    public float Alpha { get; set => Set(ref field, Maths.Clamp01(value)); } = 1;

    /// <summary>Draws the subtree's pictures in grey.</summary>
    public bool Greyscale { get; set => Set(ref field, value); }

    /// <summary>When false, the subtree's widgets still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool InteractableInHierarchy => Interactable && Parent?.InteractableInHierarchy != false;

    /// <summary>When false, the pointer passes through the whole subtree.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Cuts the subtree, and what of it can be hit, to this node's rectangle.</summary>
    public bool Clips { get; set => Set(ref field, value); }

    /// <summary>The camera that shows the node, whether or not it is switched on.</summary>
    public Camera? Camera => Camera.Of(EffectiveLayer);

    /// <summary>The node's rectangle on the logical screen.</summary>
    public Rect ScreenRect => Rect.Transform(WorldMatrix * (Camera?.WorldToScreenMatrix ?? Matrix3x2.Identity));

    public Vector2 ScreenPosition
    {
        get => Camera?.WorldToScreen(Position) ?? Position;
        set => Position = Camera?.ScreenToWorld(value) ?? value;
    }

    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;
}
