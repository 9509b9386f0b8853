/*
 * Fills info popups with small item pictures, each with an info button and perhaps a drop chance.
 * InfoItemList keeps its rows as a pool: Show adds rows until there are enough, hides the surplus,
 * then fills one row per drop.
 */
namespace Brackwin.Game.UI;

/// <summary>An item inside another's popup. Its info button replaces that popup with its own.</summary>
public sealed class InfoGenerateFromView : Component
{
    private readonly Image _itemImage;
    private readonly InfoButton _infoButton;
    private readonly Label _dropChanceText;

    public InfoGenerateFromView() => Node.Sized(138, 156).With(
        _itemImage = Kit.Icon(null, 126).At(0, 3),
        _dropChanceText = Kit.Outlined(null, 34, 132).At(Anchor.Bottom, 0, 9),
        _infoButton = new InfoButton(size: 48).At(Anchor.TopRight, -18, -18));

    public void SetView(ItemId itemId)
    {
        // Hides the chance text on each call, so SetDropChance has to come after SetView, as it
        // does in InfoItemList.Show.
        _infoButton.SetButton(itemId, canHideAllInfo: true);
        (_itemImage.Picture, _dropChanceText.Node.Active, Node.Active) = (ItemHandler.Instance.GetItemSprite(itemId), false, true);
    }

    /// <summary>
    /// Rounds to a whole percent, so 33.4 reads "33%". A chance at or above Certain keeps the text
    /// hidden.
    /// </summary>
    public void SetDropChance(float dropChance) =>
        (_dropChanceText.Text, _dropChanceText.Node.Active) = ($"{dropChance:0}%", dropChance < ItemGenerateData.Certain);

    public InfoButton GetInfoButton() => _infoButton;
}

/// <summary>A titled well of items. It is hidden while it has none.</summary>
public sealed class InfoItemList : Component
{
    private readonly List<InfoGenerateFromView> _rows = [];
    private readonly Node _grid;

    public InfoItemList(string title) =>
        new Column(6, Kit.Heading(title).InSize(40), Kit.Well(_grid = new Grid(5, 12).Node).Sized(Kit.PopupWidth, 0)).Having(this);

    public InfoGenerateFromView this[int index] => _rows[index];

    public void Show(IEnumerable<ItemId> items) => Show(ItemGenerateData.Of(items));

    public void Show(IReadOnlyList<ItemGenerateData>? drops)
    {
        // Null counts as an empty list, which hides the whole well.
        drops ??= [];
        Node.Active = drops.Count > 0;
        while (_rows.Count < drops.Count)
            _rows.Add(_grid.AddChild(new InfoGenerateFromView()));
        // Rows left from a longer list stay in the pool, hidden; SetView makes one active again
        // when it is reused.
        foreach (InfoGenerateFromView surplus in _rows.Skip(drops.Count))
            surplus.Hidden();
        foreach ((InfoGenerateFromView row, ItemGenerateData drop) in _rows.Zip(drops))
        {
            row.SetView(drop.itemId);
            row.SetDropChance(drop.dropChance);
        }
    }
}
