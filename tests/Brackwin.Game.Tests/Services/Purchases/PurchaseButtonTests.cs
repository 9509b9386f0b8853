/*
 * Puts prices on a purchase button through a Till, clicks it, and checks the answers given, the
 * balance left and that the button can be used again. Prices come either from JSON, as content
 * would give them, or from a purchase object when a confirmation helper has to be attached. That
 * helper must be assigned after the offer has set up the button and before the click.
 */
namespace Brackwin.Game.Tests.Services;

public sealed class PurchaseButtonTests : IDisposable
{
    private const int Gem = CurrencyConstant.Gem, Energy = CurrencyConstant.Energy;

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("""{ "kind": "Free" }""", true, 50)]
    [InlineData("""{ "kind": "Currency", "currencyData": { "currencyId": 2, "quantity": 50 } }""", true, 0)]
    [InlineData("""{ "kind": "Currency", "currencyData": { "currencyId": 2, "quantity": 51 } }""", null, 50)]
    [InlineData("""{ "kind": "DynamicCurrency", "currencyData": { "dynamicCurrencyId": "Gem", "quantity": 20 } }""", true, 30)]
    [InlineData("""{ "kind": "DynamicCurrency", "currencyData": { "dynamicCurrencyId": "Gem", "quantity": 51 } }""", false, 50)]
    [InlineData("""{ "kind": "Multi", "currencyDatas": [{ "currencyId": 2, "quantity": 5 }, { "currencyId": 3, "quantity": 9 }] }""", true, 45)]
    [InlineData("""{ "kind": "Multi", "currencyDatas": [{ "currencyId": 2, "quantity": 5 }, { "currencyId": 3, "quantity": 999 }] }""", false, 50)]
    public void AClickTakesAllOfAPriceOrNothing(string price, bool? answer, int gemsLeft)
    {
        var till = new Till(_game.StartAtHome());

        KitButton button = till.Click(Content.Parse<BasePurchase>(price, "the price"));

        // A null answer in the cases means that no callback came at all, which is not the same as
        // an answer of false. Unaffordable plain currency gives none, whereas the other two kinds
        // answer false.
        Assert.Equal(answer is { } given ? [given] : [], till.Answers);
        // In the last case the 5 gems could be paid but the 999 energy could not, so all 50 gems
        // must remain: nothing is taken until the whole price can be met.
        Assert.Equal(gemsLeft, CurrencyDataManager.Instance.GetCurrencyQuantity(Gem));
        Assert.True(button.Interactable);
    }

    [Theory]
    [InlineData(true, true, 90)]
    [InlineData(true, false, 100)]
    [InlineData(false, true, 100)]
    public void APriceThatNeedsConfirming_IsTakenOnlyForSomethingStillThere(bool confirms, bool isStillThere, int energyLeft)
    {
        var till = new Till(_game.StartAtHome());
        var question = new Question(isStillThere);
        KitButton button = till.Offer(new CurrencyPurchase(Energy, 10));
        button.Node.Get<CurrencyPurchaseButton>()!.AssignUserConfirmationHelper(question);

        _game.Click(button);
        // The button stays locked while the question is open, so a second click cannot start
        // another purchase.
        Assert.False(button.Interactable);
        question.Answer!(confirms);

        // Energy falls from 100 to 90 only if the player agrees and the item is still there;
        // either one failing leaves both the balance and the answers untouched.
        Assert.Equal(energyLeft, CurrencyDataManager.Instance.GetCurrencyQuantity(Energy));
        Assert.Equal(energyLeft < 100 ? [true] : [], till.Answers);
        Assert.True(button.Interactable);
    }

    /// <summary>
    /// Keeps the callback instead of answering at once, which lets the test look at the button
    /// while the question is pending. Answer is null until the game asks.
    /// </summary>
    private sealed class Question(bool isStillThere) : ICurrencyPurchaseUserConfirmationHelper
    {
        public Action<bool>? Answer { get; private set; }

        public void OnAskForUserConfirmation(Action<bool> onConfirmed) => Answer = onConfirmed;

        public bool CanPurchaseItem() => isStillThere;
    }
}
