/*
 * Plays one of three clips on the chest and handles a drop in three steps: it takes over the
 * item's picture, clears the selection and leaves the decision about storing to RuleManager. The
 * clips share the chest, the glow and the item's picture, and each clip sets all three, so any of
 * them can follow any other.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The chest in the bottom bar: it opens the storage panel, and takes the items that are dropped on it.</summary>
public sealed class StorageButton : PictureButton, IItemHolder
{
    private const string Open = "Open";
    private const string Close = "Close";
    private const string Collect = "Collect";

    private readonly Animator _animator;
    private readonly Image _itemImage;

    public StorageButton(Action onClick)
        : base("kit/tile", onClick)
    {
        Image glow = new Image("kit/glow") { Color = Palette.Gold }.Sized(240).Faded(0), chest = Kit.Icon("icons/storage", 104).At(0, 7);
        Face.With(glow, chest, _itemImage = Kit.Icon(null, 108).Faded(0));
        // Open leaves the chest enlarged at 1.22, and Collect picks it up at that same scale. In
        // Collect the item's picture rises from 40 to 84, then drops to 10 while shrinking to a
        // fifth, and has faded out at 0.3, just as the chest is being squashed.
        _animator = new Animator(
            new Clip(Open).Scale(chest, (0, 1), (0.12f, 1.32f), (0.2f, 1.22f)).Alpha(glow, (0, 0), (0.12f, 1)).Alpha(_itemImage, (0, 0)),
            new Clip(Close).Scale(chest, (0, 1.1f), (0.15f, 1)).Alpha(glow, (0, 0)).Alpha(_itemImage, (0, 0)),
            new Clip(Collect)
                .Y(_itemImage, (0, 40), (0.12f, 84), (0.3f, 10))
                .Scale(_itemImage, (0.1f, 1), (0.3f, 0.2f))
                .Alpha(_itemImage, (0.24f, 1), (0.3f, 0))
                .Alpha(glow, (0.2f, 1), (0.4f, 0))
                .Scale(chest, (0.24f, 1.22f), (0.34f, 0.86f), (0.46f, 1.06f), (0.55f, 1)));
        Node.Named("Storage").Sized(GamePlayView.TileSize).OnLayer(Layers.DropTarget).Having(_animator);
    }

    public void OnItemDrop(BaseItem item)
    {
        // Sets the picture that the Collect clip shows; the other two clips keep it invisible.
        _itemImage.Picture = ItemHandler.Instance.GetItemSprite(item.ItemId);
        ItemSelectionHandler.Instance.Deselect();
        RuleManager.Instance.CheckForRuleForStorage(item);
    }

    public void StorageButtonOpenAnimation() => StorageButtonAnimation(Open);

    public void StorageButtonCloseAnimation() => StorageButtonAnimation(Close);

    public void StorageButtonCollectAnimation() => StorageButtonAnimation(Collect);

    public void StorageButtonAnimation(string name) => _animator.Play(name);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Brings the chest to its resting size with the glow and the item's picture hidden,
        // whichever clip played before.
        StorageButtonCloseAnimation();
    }
}
