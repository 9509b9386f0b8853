/*
 * Fills the inherited picture and label from a reward, so that a quantity of 3 reads X3, or
 * changes the picture alone and leaves the label.
 */
namespace Brackwin.Game.UI;

/// <summary>A picture with a quantity, or without one.</summary>
public sealed class ItemView(float size = 144, RewardLook look = RewardLook.Bare) : RewardWidget(size, look)
{
    public void SetItem(BaseReward reward) => Fill(reward.GetSprite(), $"X{reward.GetQuantity()}");

    public void SetItemSprite(Picture? sprite) => RewardImage.Picture = sprite;

    public void ShowView() => Node.Active = true;

    public void HideView() => Node.Active = false;
}
