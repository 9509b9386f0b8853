/*
 * Shows one daily deal as a shop card and hands over its reward once the price is paid. SetView
 * keeps the deal and its saved stock, which OnPurchase later uses. A purchase lowers that stock
 * through the manager, whose update event makes DailyDealView call SetView again, so the card does
 * not refresh itself.
 */
namespace Brackwin.Game.Systems;

public sealed class DailyDealSlotView : DealCard
{
    private const string AnalyticsItemId = "dailyDeal";

    private DailyDealSlotData? _dealInfo;
    private DealCardPlayerData? _dealCardPlayerData;

    public void SetView(DailyDealSlotData deal, DealCardPlayerData card)
    {
        (_dealInfo, _dealCardPlayerData) = (deal, card);
        Card.Look = deal.purchaseData switch
        {
            FreePurchase => OfferLook.Leaf,
            AdPurchase => OfferLook.Sky,
            _ => OfferLook.Amber,
        };
        Card.Title.SetTerm(StockTerm, card.remainStock);
        Card.Art.Picture = deal.rewardData.GetSprite();
        Card.Amount.Text = deal.rewardData.GetQuantity().ToString();
        ShowPrice(deal.purchaseData, card.CanPurchase);
        infoButton.SetForItem(deal.rewardData);
    }

    public override void OnPurchase(bool isPaid)
    {
        // An unpaid purchase, or one on a card that SetView has not filled, changes nothing.
        if (!isPaid || _dealInfo is not { } deal || _dealCardPlayerData is not { } card)
            return;
        ShopPurchase.Count();
        deal.rewardData.GiveReward();
        deal.rewardData.PlayAnimation(Card.Art.Node);
        // Saves the lowered stock and raises the update that redraws this card.
        DailyDealManager.Instance.OnPurchase(card);
        Report(deal.purchaseData, deal.rewardData);
    }

    private static void Report(BasePurchase price, BaseReward reward)
    {
        if (price is CurrencyPurchase)
            AnalyticsManager.Instance.GetHandler<CurrencyAnalyticsHandler>().OnDailyDealPurchasedWithCurrency(reward.GetName());
        else if (price is AdPurchase)
            AnalyticsManager.Instance.GetHandler<AdsAnalyticsHandler>().OnDailyDealPurchasedWithAd(reward.GetName());

        // A free deal skips both handlers above but still logs both resource events, its reward as
        // a REWARD and not a TRADE.
        price.LogResourceEvent(ResourceFlowType.Sink, CommonAnalyticsConstants.TRADE, AnalyticsItemId);
        reward.LogResourceEvent(
            ResourceFlowType.Source, price is FreePurchase ? CommonAnalyticsConstants.REWARD : CommonAnalyticsConstants.TRADE, AnalyticsItemId);
    }
}
