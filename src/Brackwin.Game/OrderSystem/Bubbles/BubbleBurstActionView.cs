/*
 * Asks one of two questions about a bubble, to buy its item or to pop it, and passes the yes or no
 * to the caller's action. One frame serves both: ShowView picks the button and texts by whether a
 * price is given, then starts a countdown. A button press hides the view and then answers, whereas
 * the countdown only hides it. The same view can be shown again for another bubble.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Asks before a bubble is bought or popped. It closes by itself, without an answer, just before the bubble bursts.</summary>
public sealed class BubbleBurstActionView : BaseView
{
    private readonly PopupFrame _frame;
    private readonly Image _itemImage;
    private readonly Label _message;
    private readonly KitButton _buyButton;
    private readonly KitButton _breakButton;
    private Action<bool>? _onInput;
    private Routine? _bubbleTimer;

    /// <summary>
    /// The buy and pop buttons report the same yes, so the caller must remember which question it
    /// asked.
    /// </summary>
    public BubbleBurstActionView() => _frame = Popup(null, OnButtonClick_CancelAction,
        new Node("Bubble").Sized(372).With(
            Kit.Sunburst(540, Palette.Sky),
            _itemImage = Kit.Icon(null, 240),
            Kit.Icon("board/bubble", 360).Having(new BubbleShader())),
        _message = Kit.Body(),
        new Row(36,
            Kit.Button("Cancel", OnButtonClick_CancelAction, ButtonColor.Harbour, 324),
            _buyButton = Kit.Button(null, OnButtonClick_AgreeAction, width: 324).Named("BuyBubble"),
            _breakButton = Kit.Button("Pop", OnButtonClick_AgreeAction, ButtonColor.Wax, 324)));

    /// <param name="purchaseCost">Null asks whether to pop the bubble instead.</param>
    public void ShowView(ItemId itemInBubble, CurrencyRewardData? purchaseCost, Action<bool> onInput, float bubbleTimeRemaining)
    {
        ShowView();
        _onInput = onInput;
        _itemImage.Picture = SpriteHandler.Instance.GetCategorySprite(itemInBubble);
        (_buyButton.Node.Active, _breakButton.Node.Active) = (purchaseCost is not null, purchaseCost is null);
        if (purchaseCost is null)
            AskToBreak();
        else
            AskToBuy(purchaseCost);
        StartBubbleTimerCoroutine(bubbleTimeRemaining);
    }

    /// <summary>
    /// Undoes the lock that HideView sets, once the opening effect is over.
    /// </summary>
    public override void AfterShowFxComplete() => _frame.Node.Interactable = true;

    public override void HideView()
    {
        // Locked at once, so a further tap during the hiding effect can't send a second answer.
        _frame.Node.Interactable = false;
        StopBubbleTimerCoroutine();
        base.HideView();
    }

    public void StartBubbleTimerCoroutine(float bubbleTimeRemaining)
    {
        // The view is reused, and a countdown left from an earlier bubble would close it too soon.
        StopBubbleTimerCoroutine();
        // With 30 seconds left the view closes after 29. It calls HideView directly, so onInput
        // hears nothing.
        _bubbleTimer = After(bubbleTimeRemaining - 1, HideView);
    }

    public void StopBubbleTimerCoroutine() => _bubbleTimer?.Stop();

    public void OnButtonClick_AgreeAction() => OnPurchaseActionCalled(true);

    public void OnButtonClick_CancelAction() => OnPurchaseActionCalled(false);

    private void OnPurchaseActionCalled(bool agreed)
    {
        // Hidden before the answer goes out, so the countdown is already stopped when the caller
        // acts on it.
        HideView();
        _onInput?.Invoke(agreed);
    }

    private void AskToBreak()
    {
        _frame.Title.SetTerm("Pop the Bubble?");
        _message.SetTerm("The item inside will be <b>lost</b>, but you may find a little something in its place.");
    }

    private void AskToBuy(CurrencyRewardData cost)
    {
        DynamicCurrency kind = CurrencyDataManager.Instance.GetCurrencyType(cost.currencyId);
        // The translation key is the currency's name in lower case with an s: a kind named Coin
        // gives "coins".
        string currency = MergeLocalization.GetTranslate($"{kind.ToString().ToLowerInvariant()}s");
        _frame.Title.SetTerm("Open the Bubble?");
        _message.SetTerm("Spend <b>{0}</b> to keep the item inside?", $"{cost.quantity} {currency}");
        _buyButton.Label.Text = $"{cost.quantity} {SpriteHandler.Instance.GetCurrencyIcon(cost.currencyId)}";
    }
}
