/*
 * Fills the info bar for a cooking machine and handles the ways to shorten its wait. SetInfo lays
 * out the panel for the current state, and while the machine cooks and is selected, each tick
 * repeats only ShowProgress. The free and paid skips finish the dish through MakeItemReady, while
 * an ad just moves the end time and leaves the finish to a later tick.
 */
namespace Brackwin.Game.CoreGame;

public sealed partial class CookingMachine
{
    private const string AdLocation = "Cook Time Skip";

    private static CookingMachineInfoView Panel => InfoHolder.GetView<CookingMachineInfoView>()!;

    public override void SetInfo()
    {
        CookingMachineInfoView panel = Panel;
        switch (State)
        {
            case CookingMachineState.None:
                panel.SetEmptyMachineInfo(Definition);
                break;
            case CookingMachineState.Filled:
                panel.SetPreCookingInfo(ItemId, Ingredient, OnStartCookingStartClick, OnRemoveItem);
                break;
            case CookingMachineState.InProgress:
                panel.SetCookingInfo(ItemId, Dish, RemainingTime, CookingSeconds);
                panel.SetCancelCooking(OnCancelCooking);
                // Clears what an earlier state left behind, so it must run before ShowProgress
                // sets the buttons that apply now.
                panel.HideAllButtons();
                ShowProgress(panel);
                break;
            default:
                panel.SetOnItemReadyInfo(Definition, Dish);
                break;
        }
    }

    public DynamicCurrencyPurchase GetSkipCost() =>
        SkipPrice.Of(Recipes.GetSkipCost(Ingredient).currencyData, (int)CookingSeconds, (int)RemainingTime.TotalSeconds);

    // The buttons are set again without being hidden first: hiding one would drop a press that spans the tick.
    private void ShowProgress(CookingMachineInfoView panel)
    {
        panel.SetTimerTextAndProgressBar(RemainingTime, CookingSeconds);
        if (CanCookForFree)
        {
            panel.SetButton(new FreePurchase(), OnYes(MakeItemReady));
            return;
        }
        panel.SetButton(GetSkipCost(), OnYes(SkipWithCurrency));
        panel.SetButton(new AdPurchase { location = AdLocation }, OnYes(SkipWithAd));
    }

    private void SkipWithCurrency()
    {
        AnalyticsManager.Instance.GetHandler<CurrencyAnalyticsHandler>().OnCookingSkip(Dish.CategoryData!.categoryName, Dish.level);
        // The price depends on the remaining time, so it is logged before MakeItemReady sets the
        // end time to 0.
        GetSkipCost().LogResourceEvent(ResourceFlowType.Sink, "timeSkip", CategoryName.ToLowerInvariant());
        MakeItemReady();
    }

    private void SkipWithAd()
    {
        // The cook may have ended or been cancelled by the time this runs, and the end time then
        // no longer belongs to a running cook.
        if (State != CookingMachineState.InProgress)
            return;
        // The share is taken from the full cooking time, not from what is left: 30 percent of a
        // 200-second cook is 60 seconds.
        Record.cookingEndTime -= Recipes.CookingItemDataKeyPair[Ingredient].adSkipTimePercentage * (int)CookingSeconds / 100;
        SaveData();
        AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>().OnCookingSkipWithAd(Dish.CategoryData!.categoryName, Dish.level);
    }
}
