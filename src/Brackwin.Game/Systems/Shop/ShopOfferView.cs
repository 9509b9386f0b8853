/*
 * Builds one pack card for the offer and keeps it hidden until InitOffer finds the player's level
 * high enough. InitOffer then fills the reward cards and gives the purchase button AssignReward as
 * its callback. ShopView calls InitOffer at each opening, so a level gained in between reveals the
 * pack the next time.
 */
namespace Brackwin.Game.Systems;

/// <summary>The bundle that is always on sale, from an XP level on.</summary>
public sealed class ShopOfferView : Component
{
    private readonly ShopOfferDataSO _shopOfferDataSO;
    private readonly ShopOfferItemCardView[] _rewardItems;
    private readonly IapPurchaseButton _iAPButton = new(PackCard.ButtonWidth, PackCard.ButtonHeight);

    public ShopOfferView(ShopOfferDataSO data)
    {
        _shopOfferDataSO = data;
        // One empty card per reward, in the same order, so that the Zip in InitOffer pairs each
        // card with its reward.
        _rewardItems = [.. data.rewardItems.Select(_ => new ShopOfferItemCardView())];
        IAPProductDataSO product = data.offerIAPPurchase;
        new PackCard(product.Title, product.Picture, OfferLook.Leaf, ShopSection.Width, new Row(12, _rewardItems), _iAPButton).Having(this).Hidden();
    }

    public void InitOffer()
    {
        // With an unlockLevel of 5, level 4 stops here and level 5 goes on.
        if (XpLevelHandler.Instance.CurrentLevel < _shopOfferDataSO.unlockLevel)
            return;
        Node.Active = true;
        _iAPButton.SetData(_shopOfferDataSO.offerIAPPurchase.IAPPurchaseData, AssignReward);
        foreach ((ShopOfferItemCardView card, BaseReward reward) in _rewardItems.Zip(_shopOfferDataSO.rewardItems))
            card.SetView(reward);
    }

    public void AssignReward(bool isPaid)
    {
        if (!isPaid)
            return;
        _shopOfferDataSO.rewardItems.ForEach(reward => reward.GiveReward());
        ShopPurchase.Count();

        // Nothing flies to the counters, which would otherwise go on showing the old balances.
        TopBar.Current.UpdateView();
    }
}

public sealed class ShopOfferItemCardView : RewardItemUI
{
    private readonly InfoButton _infobutton;

    public ShopOfferItemCardView()
        : base(PackCard.RewardSize, RewardLook.Card) => Body.With(_infobutton = new InfoButton(size: 48).At(Anchor.TopRight, -12, -12));

    public void SetView(BaseReward reward)
    {
        SetUI(reward);
        _infobutton.SetForItem(reward);
    }
}
