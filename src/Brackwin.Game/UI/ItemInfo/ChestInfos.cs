/*
 * Builds two chest popups, each under a large portrait. One lists what the chest can hold, and the
 * other draws a fixed hint about choosing between three offers. Both set the portrait before the
 * base opens and scales the popup.
 */
namespace Brackwin.Game.UI;

public sealed class ChestItemInfo : BaseMainInfo
{
    private readonly Image _itemImage;
    private readonly InfoItemList _contents;

    public ChestItemInfo() => AddSections(Portrait(out _itemImage), _contents = new InfoItemList("Can hold"));

    public override void ShowInfo(BaseItemDataSO data)
    {
        _itemImage.Picture = SpriteOf(data.itemId);
        _contents.Show(data.GetSpawnItemList());
        base.ShowInfo(data);
    }
}

public sealed class ChoiceChestInfo : BaseMainInfo
{
    private readonly Image _itemImage;

    public ChoiceChestInfo() => AddSections(Portrait(out _itemImage), Section("How it works",
        new Row(24, Offer(), Offer().With(Kit.Icon("icons/hand", 108).At(54, -60)), Offer()),
        Kit.Gap(12),
        Kit.Caption("Open it and pick one of the items on offer.", 720)));

    public override void ShowInfo(BaseItemDataSO data)
    {
        _itemImage.Picture = SpriteOf(data.itemId);
        base.ShowInfo(data);
    }

    /// <summary>
    /// Makes a new tile on each call, since the row needs three separate ones and only the middle
    /// one carries the hand.
    /// </summary>
    private static Image Offer() => Kit.Plate("kit/tile-cream", 156, 156).With(Kit.Icon("icons/question", 96).At(0, 6));
}
