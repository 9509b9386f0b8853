/*
 * Builds the storage popup: a grid of slot views, a header and the purchase section. It also sets
 * up what the flying item images need, a pool and two marker nodes that shape their path.
 */
namespace Brackwin.Game.UI;

public sealed partial class StorageView
{
    public const int Columns = 4;
    public const float Spacing = 24;

    private readonly ItemPool<Image> _itemImagePool = new(() => Kit.Icon(null, 150), initialPoolSize: 2, regeneratePoolSize: 2);
    private readonly StorageSlotView[] _storageSlotViews;
    private readonly Node _midPos;
    private readonly Node _endPos;

    public StorageView()
    {
        var storage = StorageDataSO.Load();
        // Free slots come first and purchasable ones follow, so 4 free and 3 for sale give indices
        // 0 to 6.
        _storageSlotViews = [.. Enumerable.Range(0, storage.freeSlotCount + storage.purchaseDatas.Length).Select(i => new StorageSlotView(i))];
        Popup("Storage", OnCloseButtonClick,
            Kit.Caption("Drag items onto the chest to keep them here. Tap one to take it back.", height: 84),
            new Grid(Columns, Spacing, _storageSlotViews),
            new Image("kit/header") { Color = Palette.Plum }.Sized(Kit.PopupWidth, 72)
                .With(Kit.Outlined("Storage Pack", 42, Kit.PopupWidth - 48)),
            iAPStorageView = new IAPStorageView()).At(0, -48);
        // These are read for position only, as the bend and the end of each flight.
        Node.With(_midPos = new Node("Mid").At(0, 600), _endPos = new Node("End").At(Anchor.Bottom, 0, 90));
        _itemImagePool.InitializeItemPool(Node);
    }

    public IAPStorageView iAPStorageView { get; }
}
