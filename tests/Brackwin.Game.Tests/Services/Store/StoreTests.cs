/*
 * Checks buying through the store, from the click on a price to the answer, the label and the
 * reports. A test brings the driver to the home screen, lays a Till over it, clicks a product or
 * an ad there, then confirms, cancels or waits out the purchase. The Till collects the answers in
 * order, so its list shows both what was granted and how often. xUnit builds a new instance for
 * each test, so no game is shared between them.
 */
using Brackwin.Desktop;

namespace Brackwin.Game.Tests.Services;

public sealed class StoreTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APurchaseIsGrantedAndReported_AndMakesThePlayerAPayerForGood()
    {
        var till = new Till(_game.StartAtHome());

        // The button is kept because its label is read again after the purchase.
        KitButton button = till.ClickProduct("gems_4");
        Assert.True(_game.Shows<BufferingScreen>());
        _game.ConfirmPurchase();
        // This has to follow the confirmation, since the path it files carries the Payer mark that
        // is checked below as the last of the two newest paths.
        AnalyticsManager.Instance.GetHandler<MetaAnalyticsHandler>().OnTaskCompleted("Harbour", 3);

        Assert.Equal([true], till.Answers);
        Assert.Equal("USD19.99", button.Label.Text);
        Assert.False(_game.Shows<BufferingScreen>());
        Assert.Equal(1, _game.Preferences.GetInt("TotalInAppPurchase", 0));
        Assert.Equal(["USD 1999 gems gems_4 shop"], _game.AnalyticsValues("business"));
        Assert.Equal([$"IAP_Info:{_game.Platform.DeviceId}:1_gems_4:G_50 --- E_100", "Task_Completed:Harbour:3:Payer"], _game.DesignPaths[^2..]);

        // The gems are used up and leave no receipt, yet the store's start-up keeps the player a payer.
        _game.Relaunch().PassLoading();
        // Only the payer mark survives the relaunch; no ad product counts as purchased.
        Assert.True(IAPManager.Instance.IsInitialized() && !IAPManager.Instance.IsAnyAdProductPurchased());
        AnalyticsManager.Instance.GetHandler<MetaAnalyticsHandler>().OnTaskCompleted("Harbour", 4);
        Assert.Equal("Task_Completed:Harbour:4:Payer", _game.DesignPaths[^1]);
    }

    [Theory]
    [InlineData("{}", "Cancel", "USD0.99")]
    [InlineData("""{ "Store": { "PaymentFailure": "PaymentDeclined" } }""", "Buy", "USD0.99")]
    [InlineData("""{ "Store": { "Start": "Fails" } }""", null, "$ 0.99")]
    [InlineData("""{ "Store": { "Start": "Silent" } }""", null, "$ 0.99")]
    public void AFailedPurchaseSaysSo_AndFreesItsButton(string settings, string? sheetButton, string price)
    {
        var till = new Till(_game.WithSettings(settings).StartAtHome());

        KitButton button = till.ClickProduct("gems_1");
        // With a store that fails to start or stays silent there is no sheet to answer, and the
        // price keeps its "$ 0.99" form.
        if (sheetButton is not null)
            _game.Click(sheetButton);
        _game.WaitFor<PurchaseFailPopUp>();

        Assert.Equal([false], till.Answers);
        Assert.Equal(price, button.Label.Text);
        Assert.True(button.Interactable);
        Assert.False(_game.Shows<BufferingScreen>() || IAPManager.IsAnythingPurchased);

        // Its heading is kept under a category, and found by its bare name in either language.
        Assert.True(_game.Sees("Purchase Failed"));
        Terms.Language = Terms.Spanish;
        Assert.True(_game.Sees("Compra fallida"));
    }

    [Fact]
    public void TheWaitForADeliveryLastsUntilItArrives_ThoughAnAdFailsToLoadMeanwhile()
    {
        var till = new Till(_game.WithSettings("""{ "Ads": { "HasFill": false }, "Store": { "DeliverySeconds": 12 } }""").StartAtHome());
        till.ClickAd();
        // The ad's buffering screen must be gone first, or the wait below could not tell it from
        // the purchase's own.
        _game.WaitUntilGone<BufferingScreen>();

        till.ClickProduct("gems_1");
        _game.ConfirmPurchase();
        // Stops early if the buffering screen closes before the second answer, which then fails
        // the assertion. The limit of 15 seconds leaves room for the 12 of the delivery.
        _game.WaitUntil(() => till.Answers.Count == 2 || !_game.Shows<BufferingScreen>(), 15);

        Assert.Equal([false, true], till.Answers);
    }

    [Fact]
    public void OfflineNothingReachesTheStore()
    {
        var till = new Till(_game.StartAtHome());
        // Set only once the home screen is up, so the start itself is not affected.
        _game.Platform.Settings.TimeServer.Fails = true;

        till.ClickProduct("gems_1");
        _game.WaitFor<PurchaseFailPopUp>();

        Assert.Equal([false], till.Answers);
        Assert.False(_game.Shows<StoreSheet>() || _game.Shows<BufferingScreen>());
    }

    [Fact]
    public void ALatePurchaseGrantsNoOtherProduct_AndIsDeliveredFreeWhenNextBought()
    {
        new Till(_game.WithSettings("""{ "Store": { "DeliverySeconds": 20 } }""").StartAtHome()).ClickProduct("gems_1");
        _game.ConfirmPurchase();
        // The relaunch brings a new interface, so a new card is needed, with an empty list of
        // answers.
        var till = new Till(_game.Relaunch().PassLoading());

        till.ClickProduct("gems_6");
        // Outlasts the 20 seconds of the gems_1 delivery while gems_6 is still being asked for, so
        // a mixed-up grant would show as an answer.
        _game.Wait(21);
        Assert.Empty(till.Answers);
        _game.CancelPurchase();
        _game.Click("Close");
        _game.WaitUntilGone<PurchaseFailPopUp>();

        till.ClickProduct("gems_1");
        _game.Wait(1);
        // The false is the cancelled gems_6; the true is gems_1, handed over without a sheet.
        Assert.Equal([false, true], till.Answers);
        Assert.False(_game.Shows<StoreSheet>());

        // The sheet is back for a further purchase, so the late delivery was used up by one.
        new Till(_game.Relaunch().PassLoading()).ClickProduct("gems_1");
        _game.WaitFor<StoreSheet>();
    }

    [Fact]
    public void EveryProductIsFiledInTheBusinessReports()
    {
        _game.Launch();

        // Only the catalogue side drops duplicates, so a product filed twice fails as well as one
        // left out.
        Assert.Equal(
            IAPProductDataSO.Catalogue.Select(product => product.IAPPurchaseData.packId).Distinct().Order(),
            Content.Load<BusinessEventDataSO>(BusinessEventDataSO.Path).businessEventDataMapping.Select(row => row.IapId).Order());
    }
}
