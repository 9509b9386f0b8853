/*
 * Draws one slot of a chain and lets the player take the gift in it. The slot keeps no state of
 * its own: SetItem reads the chain's record and sets the backing, the item and the gift button
 * from it. A tap writes the new state through DiscoveryHandler, pays the reward and plays the
 * opening clip. When that clip ends, SetItem runs again and the book may scroll on to the next
 * gift.
 */
namespace Brackwin.Game.Systems;

/// <summary>One slot of the book: unknown, holding a gift, or showing its item.</summary>
public sealed class DiscoveryItemView : Image
{
    public const float Size = 156;

    private const string IdleClip = "Idle";
    private const string OpenClip = "Open";

    private readonly DiscoveryView _book;
    private readonly DiscoveryCategoryView _chain;
    private readonly DiscoveryItemDataSO _item;
    private readonly int _index;
    private readonly Node _unknown;
    private readonly Image _itemImage;
    private readonly Button _giftButton;
    private readonly Animator _gift;

    public DiscoveryItemView(DiscoveryView book, DiscoveryCategoryView chain, DiscoveryItemDataSO item, int index)
    {
        (_book, _chain, _item, _index) = (book, chain, item, index);
        Image box = Kit.Icon("icons/gift", 96).At(30, -27);
        Node.Sized(Size).With(
            _unknown = Kit.Icon("icons/question", 84).Faded(0.35f).Node,
            _itemImage = Kit.Icon(ItemHandler.Instance.GetItemSprite(item.itemId), 128),
            _giftButton = new Button(OnGiftButtonClick).Named("Gift").Stretched().With(box));
        // Keys are pairs of time and value. The idle movement ends at 0.6 s, and Lasting(1.3f)
        // leaves the box at rest for the other 0.7 s of each loop.
        _gift = _giftButton.Node.Add(new Animator(
            new Clip(IdleClip, loops: true)
                .Scale(box, (0, 1), (0.2f, 1.12f), (0.6f, 1))
                .Angle(box, (0, 0), (0.15f, 9), (0.3f, -9), (0.5f, 0))
                .Lasting(1.3f),
            new Clip(OpenClip).Scale(box, (0, 0.85f), (0.22f, 1.5f), (0.4f, 0))));
    }

    public bool IsItemUnlocked() => _chain.Record.IsItemCollected(_index);

    /// <summary>Whether its gift waits.</summary>
    public bool IsItemDiscovered() => _chain.Record.IsItemRewardUnclaimed(_index);

    public void SetItem()
    {
        // With slots 1 and 2 discovered and slot 1 collected, slot 0 shows the question mark, slot
        // 1 its item, and slot 2 its item with the gift over it.
        bool hasGift = IsItemDiscovered(), isKnown = hasGift || IsItemUnlocked();
        Picture = hasGift ? "kit/well-green" : "kit/well";
        (_unknown.Active, _itemImage.Node.Active) = (!isKnown, isKnown);
        _giftButton.Node.Active = _giftButton.Interactable = hasGift;
        // Open leaves the box at scale 0, and the idle clip's keys bring it back to full size.
        _gift.Play(IdleClip);
    }

    protected override void OnEnabled() => SetItem();

    private void OnGiftButtonClick()
    {
        // Shut off at once, because the button stays in sight while the box opens and a second tap
        // would pay again.
        _giftButton.Interactable = false;
        // Saved before the reward is given, and before the notification icons are worked out again
        // from the record.
        DiscoveryHandler.Instance.SetItemData(_index, _chain.CategoryId, ItemState.Unlocked);
        _book.CheckForNotificationIcon();
        _item.rewardData.GiveReward();
        PlayCollectAnimation();
        _item.rewardData.LogResourceEvent(ResourceFlowType.Source, "reward", "discovery");
    }

    // The wait outlives the page: the reward must reach its counter even if the player turns to another.
    private void PlayCollectAnimation()
    {
        _gift.Play(OpenClip);
        RoutineRunner.Instance.Wait(_gift, OpenClip, () =>
        {
            // The gift is already marked as collected, so this hides the button and the green
            // backing, but not before the box has opened.
            SetItem();
            _chain.SetDiscoverdItemText();
            _item.rewardData.PlayAnimation(_itemImage.Node, _book.StartAutoScroll);
            Sparkles.Play(Sparkles.Burst, Node);
            SoundHandler.Play(SoundType.DiscoveryCollect);
        });
    }
}
