/*
 * Fills in a booster's picture and description before the base shows the bubble.
 */
namespace Brackwin.Game.UI;

public sealed class BoosterInfoToolTip : BaseMainToolTip
{
    private readonly Image _boosterImage;
    private readonly Label _description;

    public BoosterInfoToolTip() =>
        Bubble(new Row(18, _boosterImage = Kit.Icon(null, 132), _description = Kit.Caption(width: 456).Aligned(Anchor.Left)));

    public override void ShowToolTip(BaseReward reward, Node infoButtonTransform)
    {
        // The reward must be an ItemRewardData; anything else throws here, before the bubble
        // appears.
        _description.SetTerm(ItemHandler.Instance.GetBaseItemDataSO(((ItemRewardData)reward).itemID)!.description);
        _boosterImage.Picture = reward.GetSprite();
        base.ShowToolTip(reward, infoButtonTransform);
    }
}
