/*
 * Stands in a cell in place of the item it covers and can neither move nor merge. It carries the
 * covered item's id as its own and the covered kind in its record, and Open builds the real item
 * from the two.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>A crate over an item. A merge in a cell beside it opens it.</summary>
public sealed class BoxItem : BaseItem<BaseItemDataSO, BoxItemPlayerData>
{
    public BoxItem(ItemType type)
    {
        ItemType = type;
        Sprite.Sized(Pixels);
    }

    public override ItemType ItemType { get; }

    public override bool CanItemMerge => false;

    public override bool CanItemMove => false;

    protected override BookReport BookReport => BookReport.Never;

    /// <summary>
    /// Relies on the box kinds being consecutive: Box_2 gives 2, and so the picture "board/box-2".
    /// </summary>
    private int BoxId => ItemType - ItemType.Box_1 + 1;

    public override void SetSprite() => Sprite.Picture = $"board/box-{BoxId}";

    public override void SetInfo() => InfoView.SetBoxInfo();

    /// <summary>
    /// Cell and id are read before SelfDestroy, so nothing after it depends on the box.
    /// </summary>
    public void Open()
    {
        (Cell cell, ItemId itemId) = (MyCell!, ItemId);
        ItemType kind = Record.spawnItemType == ItemType.None ? Definition.Itemtype : Record.spawnItemType;
        ItemAnimationHandler.Instance.PlayBoxBlastPS(BoxId, cell);
        SelfDestroy();
        cell.SetItem(ItemFactory.Instance.GenerateItem(itemId, kind));
    }

    protected override BoxItemPlayerData NewRecord(BaseItemDataSO definition) => new() { spawnItemType = definition.Itemtype };
}
