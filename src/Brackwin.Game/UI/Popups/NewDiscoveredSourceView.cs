/*
 * A popup that is built once and refilled for each discovery: ShowDiscoveryPopup sets the
 * generator's picture, rebuilds the grid of drops, opens the view and plays its sound.
 */
namespace Brackwin.Game.UI;

/// <summary>Presents a generator, and what it drops.</summary>
public sealed class NewDiscoveredSourceView : BaseView
{
    private readonly Image _sourceImage;
    private readonly Grid _containedItems;

    public NewDiscoveredSourceView() =>
        Popup("New Generator!", OnCloseButtonClick,
            new Node().Sized(336).With(Kit.Sunburst(480), _sourceImage = Kit.Icon(null, 300)),
            Kit.Heading("Tap it to find:"),
            _containedItems = new Grid(4, 12));

    public void ShowDiscoveryPopup(BaseItemDataSO baseitemDataSO, IEnumerable<ItemId> containedItemIds)
    {
        _sourceImage.Picture = SpriteHandler.Instance.GetCategorySprite(baseitemDataSO.itemId);
        // Clears the plates of the previous discovery, which would otherwise stay in front of the
        // new ones; an empty list leaves the grid empty.
        _containedItems.Node.DestroyChildren();
        foreach (ItemId id in containedItemIds)
            _containedItems.With(Kit.Plate("kit/well", 168, 168).With(Kit.Icon(SpriteHandler.Instance.GetCategorySprite(id), 144)));
        ShowView();
        SoundHandler.Play(SoundType.NewSourceDiscoveredView);
    }
}
