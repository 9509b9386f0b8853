namespace Brackwin.Game.Services;

/// <summary>A card's purchase buttons, one for each kind of price that it can show. They stand in a row, each hidden until it has a price.</summary>
public sealed class PurchaseButtonController : Component
{
    private readonly BasePurchaseButton[] _buttons;

    /// <param name="buttons">Those that have no place in the tree yet join the row.</param>
    public PurchaseButtonController(params BasePurchaseButton[] buttons)
    {
        _buttons = buttons;
        new Row(24, buttons.Where(button => button.Node.Parent is null)).Named(nameof(PurchaseButtonController)).Having(this);
        ResetButton();
    }

    /// <param name="kinds">None stands for all six.</param>
    public PurchaseButtonController(float width, float height, params PurchaseType[] kinds)
        : this([.. (kinds.Length > 0 ? kinds : Enum.GetValues<PurchaseType>()[1..]).Select(kind => BasePurchaseButton.For(kind, width, height))])
    {
    }

    public void ResetButton() => Array.ForEach(_buttons, button => button.HideButton());

    /// <summary>Leaves the other buttons as they are, so that a card can offer two prices.</summary>
    public void SetButton(BasePurchase basePurchase, Action<bool> callback)
    {
        BasePurchaseButton button = Require(basePurchase.PurchaseType);
        button.SetData(basePurchase, callback);
        button.ShowButton();
    }

    public BasePurchaseButton? GetPurchaseButton(PurchaseType purchaseType) => Array.Find(_buttons, button => button.PurchaseType == purchaseType);

    public void ShowButton(PurchaseType purchaseType) => Require(purchaseType).ShowButton();

    public void HideButton(PurchaseType purchaseType) => Require(purchaseType).HideButton();

    public KitButton GetButton(PurchaseType purchaseType) => Require(purchaseType).Button;

    private BasePurchaseButton Require(PurchaseType purchaseType) =>
        GetPurchaseButton(purchaseType) ?? throw new InvalidOperationException($"{Node.Path} has no button for a price of the kind {purchaseType}.");
}
