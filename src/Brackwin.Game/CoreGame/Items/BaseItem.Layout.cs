namespace Brackwin.Game.CoreGame;

public abstract partial class BaseItem
{
    /// <summary>The side of a cell in the units of <see cref="Body"/>.</summary>
    public const float Pixels = 128;

    private readonly Image _maxTick;
    private ItemShineAnimation? _shine;

    protected BaseItem()
    {
        Node.Sized(1).Having(Collider = new Collider()).With(Body = new Node("Body").Sized(Pixels).Zoomed(1 / Pixels).With(
            Sprite = Kit.Icon(null, 118).Named("Sprite"),
            _maxTick = Kit.Icon("icons/max", 44).Named("Max").At(-40, -42).Hidden()));
        if (this is IItemHolder)
            Node.Layer = Layers.DropTarget;
    }

    /// <summary>Switched off while it is dragged or flies. Only items that are fed lie on a layer that drops look for.</summary>
    public Collider Collider { get; }

    public Image Sprite { get; }

    /// <summary>Holds all that is drawn.</summary>
    protected Node Body { get; }

    public virtual void SetSprite()
    {
        Sprite.Picture = ItemHandler.Instance.GetItemSprite(ItemId);
        _maxTick.Node.Active = BaseItemDataSO.isMaxItem;
    }

    public void PlayShineAnimation() => (_shine ??= Body.AddChild(new ItemShineAnimation())).PlayShineAnimation();

    private void ResetLook()
    {
        _shine?.ResetAnimation();
        Node.KillTweens();
        (Node.Scale, Node.Angle, Node.Alpha, Node.Order) = (Vector2.One, 0, 1, null);
        Collider.Enabled = true;
        StopHoverAnimation();
    }
}
