namespace Brackwin.Game.CoreGame;

/// <summary>The small picture of what an item wants to be fed, and the glow behind the item while that is dragged over it.</summary>
public sealed class WantedItemBadge : Image
{
    private readonly Image _wanted;
    private readonly Image _glow;

    public WantedItemBadge(Node itemBody)
        : base("board/item-badge")
    {
        Node.Sized(60).At(34, -34).With(_wanted = Kit.Icon(null, 46).At(0, 2));
        _glow = itemBody.AddChild(Kit.Sunburst(230).Named("HoverGlow").Hidden());
        _glow.Node.SiblingIndex = 0;
    }

    public bool Glows { get => _glow.Node.Active; set => _glow.Node.Active = value; }

    public void Show(ItemId wanted) => _wanted.Picture = SpriteHandler.Instance.GetCategorySprite(wanted);
}
