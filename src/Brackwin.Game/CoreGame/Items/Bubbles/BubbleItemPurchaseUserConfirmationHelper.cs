namespace Brackwin.Game.CoreGame;

/// <summary>Has the player confirm a bubble's price, and keeps it from being paid if the bubble has burst meanwhile.</summary>
public sealed class BubbleItemPurchaseUserConfirmationHelper(BubbleItem bubble, CurrencyRewardData price) : ICurrencyPurchaseUserConfirmationHelper
{
    private readonly int _life = bubble.Life;

    public void OnAskForUserConfirmation(Action<bool> onConfirmed)
    {
        if (CanPurchaseItem())
            bubble.AskToConfirm(price, onConfirmed);
        else
            onConfirmed(false);
    }

    public bool CanPurchaseItem() => bubble.Life == _life && bubble.CanPurchaseItem();
}
