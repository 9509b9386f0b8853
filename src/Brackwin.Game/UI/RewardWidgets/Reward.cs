/*
 * Turns a reward into a picture and a quantity, written as 5 or x5 by a choice fixed in the
 * constructor. Set may be called again with another reward, and it also shows a card that was
 * hidden.
 */
namespace Brackwin.Game.UI;

/// <summary>Shows a reward, and can tell more about an item or a chest.</summary>
public class Reward : RewardWidget
{
    private readonly InfoButton? _infoButton;
    private readonly bool _xInFrontOfQuantity;

    public Reward(float size = 144, RewardLook look = RewardLook.Bare, bool xInFrontOfQuantity = false, bool hasInfoButton = false)
        : base(size, look)
    {
        _xInFrontOfQuantity = xInFrontOfQuantity;
        // A card of 144 would give 43.2, so its button is held at 48; from 200 upward it stays at
        // 60.
        if (hasInfoButton)
            Body.With(_infoButton = new InfoButton(opensToolTip: true, size: Math.Clamp(size * 0.3f, 48, 60)).At(Anchor.TopRight, -12, -12));
    }

    public void Set(BaseReward reward)
    {
        Fill(reward.GetSprite(), GetQuantityString(reward.GetQuantity()));
        _infoButton?.SetButton(reward, false);
        Node.Active = true;
    }

    public string GetQuantityString(int quantity) => _xInFrontOfQuantity ? $"x{quantity}" : quantity.ToString();
}
