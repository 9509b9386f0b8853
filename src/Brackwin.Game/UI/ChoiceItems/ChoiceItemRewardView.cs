/*
 * Displays one item of the offer and reports a tap to the callback given to Show, passing itself
 * along. It does not decide whether it is selected: ChoiceItemSelectionView does, and calls
 * SetGreenBG on its cards to show it.
 */
namespace Brackwin.Game.UI;

/// <summary>One card of a choice chest's offer.</summary>
public sealed class ChoiceItemRewardView : PictureButton
{
    private readonly Image _rewardImage;
    private readonly Label _name;
    private readonly Image _tick;
    private Action<ChoiceItemRewardView>? _onRewardSelectAction;

    public ChoiceItemRewardView()
        : base("kit/card", null)
    {
        // Set here because an instance method cannot be handed to the base constructor, which gets
        // null instead.
        Clicked = OnRewardClick;
        Node.Sized(252, 360);
        Face.With(
            _rewardImage = Kit.Icon(null, 192).At(0, 54),
            _name = Kit.Caption(null, 216, 90).At(0, -96),
            _tick = Badge.Tick(72).At(Anchor.TopLeft, 24, -24).Hidden(),
            Kit.IconButton("kit/info", OnInfoClick, 60).At(Anchor.TopRight, -24, -24));
    }

    public ItemId rewardId { get; private set; }

    public void Show(ItemId id, Action<ChoiceItemRewardView> onSelected)
    {
        (rewardId, _onRewardSelectAction) = (id, onSelected);
        _rewardImage.Picture = ItemHandler.Instance.GetItemSprite(id);
        // The id has to have item data, as a null result throws here.
        _name.SetTerm(ItemHandler.Instance.GetBaseItemDataSO(id)!.itemName);
        Node.Active = true;
    }

    public void SetGreenBG(bool isSelected) => (Face.Picture, _tick.Node.Active) = (isSelected ? "kit/card-green" : "kit/card", isSelected);

    public void OnRewardClick() => _onRewardSelectAction?.Invoke(this);

    public void OnInfoClick() => MainUIManager.Instance.mainInfosHolder.ShowInfo(rewardId, false);
}
