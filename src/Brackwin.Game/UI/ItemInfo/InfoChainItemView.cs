/*
 * Draws a chain as a grid of tiles joined by arrows. Show looks up the chain's ids, and
 * SetItemInfoViews adds tiles until there are enough, hides the surplus and fills the others.
 * Tiles are reused between calls, so SetView sets their visibility, arrow and picture afresh each
 * time.
 */
namespace Brackwin.Game.UI;

/// <summary>Every level of a chain in rows of four, with a frame round the one asked about. A chain of one is just its picture.</summary>
public sealed class InfoChainItemView : Component
{
    private const int PerRow = 4;

    /// <summary>
    /// Grows to the longest chain shown so far and is never trimmed. After a chain of 8, a chain of
    /// 5 uses tiles 0 to 4 and hides the other three.
    /// </summary>
    private readonly List<MainInfoItemView> _views = [];
    private readonly Label _heading;
    private readonly Node _grid;
    /// <summary>
    /// The one frame, which moves to the tile of the current item.
    /// </summary>
    private readonly Image _frame = Kit.Plate("kit/frame", MainInfoItemView.Size + 18, MainInfoItemView.Size + 18).Named("Current");

    public InfoChainItemView() => new Column(12,
        _heading = Kit.Heading("Levels").InSize(40),
        _grid = new Grid(PerRow, 36) { Alignment = Anchor.Left }.Node).Having(this);

    public void Show(ItemId itemId) => SetItemInfoViews(itemId, itemId.CategoryData!.GetChainIds());

    public void SetItemInfoViews(ItemId currentItemID, IReadOnlyList<ItemId> chainItemID)
    {
        _heading.Node.Active = chainItemID.Count > 1;
        while (_views.Count < chainItemID.Count)
            _views.Add(_grid.AddChild(new MainInfoItemView()));
        foreach (MainInfoItemView surplus in _views.Skip(chainItemID.Count))
            surplus.HideView();

        foreach ((int i, ItemId itemId) in chainItemID.Index())
        {
            // The arrow is left out at the end of a row and of the chain: with 6 levels, the tiles
            // at index 3 and 5 have none.
            _views[i].SetView(itemId, canPointerHide: (i + 1) % PerRow == 0 || i == chainItemID.Count - 1);
            if (itemId != currentItemID)
                continue;
            // Has to follow SetView, which would put the question mark back on an undiscovered
            // item.
            _views[i].SetItemForcefully(itemId);
            _views[i].With(_frame);
        }
    }
}

/// <summary>One level of a chain: a question mark until it is discovered.</summary>
public sealed class MainInfoItemView : Component
{
    public const float Size = 168;

    private readonly Image _itemImage;
    private readonly Image _question;
    private readonly Image _arrow;

    public MainInfoItemView() => Node.Sized(Size).Backed("kit/well").With(
        _itemImage = Kit.Icon(null, 144),
        _question = Kit.Icon("icons/question", 96).Named("Undiscovered").Faded(0.55f),
        _arrow = Kit.Icon("icons/next", 30).Named("Arrow").Turned(90).At(Anchor.Right, 18, 0));

    public void SetView(ItemId itemId, bool canPointerHide)
    {
        (Node.Active, _arrow.Node.Active) = (true, !canPointerHide);
        Show(itemId, DiscoveryHandler.Instance.IsItemAlreadyDiscovered(itemId));
    }

    /// <summary>
    /// Shows the picture even if the item is undiscovered, and leaves the arrow as SetView set it.
    /// </summary>
    public void SetItemForcefully(ItemId itemId) => Show(itemId, isKnown: true);

    public void HideView() => Node.Active = false;

    private void Show(ItemId itemId, bool isKnown) =>
        (_itemImage.Picture, _itemImage.Node.Active, _question.Node.Active) = (ItemHandler.Instance.GetItemSprite(itemId), isKnown, !isKnown);
}
