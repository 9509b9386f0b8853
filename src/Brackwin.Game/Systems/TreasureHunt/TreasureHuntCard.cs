/*
 * Runs a card from its dealing to its return to the pool. SetCard stores the reward and the
 * window's end; a successful purchase marks the card taken, advances the manager and gives the
 * rewards. When the last reward has landed, the view is told to unlock or move up the next card.
 * Cards are reused and payments can end late, so the stored window end and _deal show whether the
 * stack is still the same.
 */
namespace Brackwin.Game.Systems;

/// <summary>
/// The values are the sign of a card's index less the current index, which TreasureHuntView.AddCard
/// casts to this type: with 4 current, card 3 is Taken and card 5 Locked.
/// </summary>
public enum TreasureHuntCardState
{
    Taken = -1,
    Current = 0,
    Locked = 1,
}

/// <summary>One or two rewards and their price.</summary>
public sealed partial class TreasureHuntCard : TreasureHuntTile
{
    private const float MoveSeconds = 0.45f;
    private const float TickSeconds = 0.5f;

    private TreasureHuntReward _rewardData = null!;
    private DateTime? _windowEnd;
    private int _deal;

    public TreasureHuntCardState State { get; private set; }

    /// <summary>
    /// Needs a card that has been through SetCard, as _rewardData is null before.
    /// </summary>
    public KitButton PriceButton => _purchaseButtonController.GetButton(_rewardData.purchaseData.PurchaseType);

    /// <summary>
    /// SetButton leaves a current card's button interactable, so one that is not counts as a
    /// purchase under way.
    /// </summary>
    public bool IsBeingPaid => State == TreasureHuntCardState.Current && !PriceButton.Interactable;

    private static TreasureHuntManager Hunt => TreasureHuntManager.Instance;

    public void SetCard(TreasureHuntReward reward, TreasureHuntCardState state)
    {
        (_rewardData, _windowEnd) = (reward, Hunt.WindowEnd);
        _cardImage.Picture = FaceOf(reward.purchaseData.PurchaseType);
        Array.ForEach(_rewardsUI, slot => slot.Hidden());
        // A single reward is drawn larger, at 1.3.
        foreach ((Reward slot, BaseReward content) in _rewardsUI.Zip(reward.rewards))
            slot.Scaled(reward.rewards.Count == 1 ? 1.3f : 1).Set(content);
        SetButton(state);
        SetGlow();
    }

    public void SetButton(TreasureHuntCardState state)
    {
        State = state;
        _lockAnim.Node.Active = state == TreasureHuntCardState.Locked;
        _claimGo.Scaled(1).Node.Active = state == TreasureHuntCardState.Taken;
        _purchaseButtonController.ResetButton();
        if (state == TreasureHuntCardState.Taken)
            return;
        // A locked card shows its price too, undimmed but not to be pressed.
        _purchaseButtonController.SetButton(_rewardData.purchaseData, OnPurchase);
        (PriceButton.ShowsDisabled, PriceButton.Interactable) = (false, state == TreasureHuntCardState.Current);
    }

    public void SetGlow() => _glowGo.Active = _rewardData.purchaseData is IAPPurchaseData;

    public void OnPurchase(bool success)
    {
        if (!success)
            return;
        SetButton(TreasureHuntCardState.Taken);
        Sparkles.Play(Sparkles.Burst, _claimGo.Node);
        StartRoutine(Routine.Over(TickSeconds, t => _claimGo.Scaled(Curve.OutBack.Evaluate(t))));

        // An ad or a payment may outlast the window. The card is still owed, but it is not one of the next window's.
        if (Hunt.WindowEnd == _windowEnd)
            Hunt.OnPurchase();
        // Must follow Hunt.OnPurchase, because the view's OnPurchase reckons from the advanced
        // index.
        GiveRewards();
    }

    public void HideCard() =>
        StartRoutine(Routine.Over(ScaleSeconds, t => Node.Scaled(CardScaleCurve.Evaluate(1 - t)), () => _view.ReturnToPool(this)));

    public void MoveCardForward(Vector2 position, bool isFirst)
    {
        Vector2 start = Node.AnchoredPosition;
        StartRoutine(Routine.Over(
            MoveSeconds, t => Node.AnchoredPosition = Vector2.Lerp(start, position, Curve.InOutQuad.Evaluate(t)), isFirst ? UnlockCard : null));
    }

    public void UnlockCard()
    {
        SoundHandler.Play(SoundType.OpenLock);
        _lockAnim.Play(UnlockAnimation);
    }

    /// <summary>
    /// Lets OnLanded notice that the card was disabled after its rewards set off.
    /// </summary>
    protected override void OnDisabled() => _deal++;

    // If the view was closed while the rewards flew, its next showing deals the stack afresh and there is nothing to move.
    private void GiveRewards()
    {
        int deal = _deal;
        List<BaseReward> rewards = _rewardData.rewards;
        if (rewards.Count == 0)
            OnLanded();
        foreach ((int i, BaseReward reward) in rewards.Index())
        {
            // Given before the flight, so the reward does not depend on the animation's end.
            reward.GiveReward();
            // Only the last reward reports the landing. A third one would start from the second
            // slot, as Math.Min(2, 1) is 1.
            reward.PlayAnimation(_rewardsUI[Math.Min(i, _rewardsUI.Length - 1)].RewardImage.Node, i == rewards.Count - 1 ? OnLanded : null);
        }

        void OnLanded()
        {
            if (deal == _deal && Node.ActiveInHierarchy && Hunt.WindowEnd == _windowEnd)
                _view.OnPurchase();
        }
    }
}
