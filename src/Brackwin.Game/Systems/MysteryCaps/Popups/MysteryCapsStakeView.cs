namespace Brackwin.Game.Systems;

/// <summary>A question about the prizes won so far. It shows them in a row of its own, in place of the table's row and strip.</summary>
public abstract class MysteryCapsStakeView : BaseView
{
    protected MysteryCapsStakeView() => Prizes.With(DoubleSeal.At(Anchor.TopRight, -24, 24));

    protected static MysteryCapsManager Manager => MysteryCapsManager.Instance;

    protected RewardsHolder Prizes { get; } = new(Kit.PopupWidth, "kit/well");

    protected Image DoubleSeal { get; } = MysteryCapsView.DoubleSeal().Zoomed(0.8f);

    public override void ShowView()
    {
        SetButton(true);
        ShowTableRows(false);
        SetView();
        base.ShowView();
        Prizes.Scroller.SetScrollValue(1);
    }

    public override void AfterShowFxComplete() => MoveScrollView();

    public override void HideView()
    {
        Prizes.PlayOutAnimation();
        base.HideView();
        ShowTableRows(true);
    }

    public virtual void SetView()
    {
        Prizes.SetAllReward();
        OnIAPOfferPurchase(Manager.IsPurchaseIAPOffer);
    }

    /// <summary>Every answer switches them all off, so that none is given twice.</summary>
    public void SetButton(bool active)
    {
        foreach (KitButton button in Node.GetAll<KitButton>())
            button.Interactable = active;
    }

    /// <summary>Runs along the row, to show that there is more than fits.</summary>
    public void MoveScrollView() => Prizes.Scroller.MoveToNormalizedPosition(0, 0.5f);

    public void OnIAPOfferPurchase(bool isBought) => DoubleSeal.Node.Active = isBought;

    protected static void ShowTableRows(bool shown)
    {
        MysteryCapsView.Current.SetActiveRewardHolder(shown);
        MysteryCapsView.Current.SetActiveRoundHolder(shown);
    }
}
