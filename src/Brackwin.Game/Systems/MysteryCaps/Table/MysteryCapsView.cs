/*
 * Shows each step of the game on the table and reports back through callbacks, while the game's
 * state stays with the manager. OnStartMysteryCap numbers the caps, and must come before
 * OnStartRound, which places them by number. A round then lays its prizes, opens the chosen cap,
 * reveals the others, flies the prize to the row and closes the caps. Closing is also what makes
 * the buttons work for the next choice.
 */
namespace Brackwin.Game.Systems;

/// <summary>The sideshow's table. It acts out what <see cref="MysteryCapsManager"/> has decided.</summary>
public sealed partial class MysteryCapsView : BaseView
{
    private const float ScrollSeconds = 0.1f;
    private const float FlightDelay = 0.2f;

    /// <summary>
    /// The caps in play: the first of _allCapList, up to the round's count, less those that
    /// RemoveMysteryCap has taken out. A cap's id is its index in _allCapList, but after a removal
    /// no longer its index here.
    /// </summary>
    private readonly List<MysteryCap> _mysteryCapList = [];

    public static MysteryCapsView Current => MainUIManager.Instance.GetView<MysteryCapsView>();

    /// <summary>The caps that are in play in this round.</summary>
    public IReadOnlyList<MysteryCap> Caps => _mysteryCapList;

    private static MysteryCapsManager Manager => MysteryCapsManager.Instance;

    public static Picture GetCapSprite(MysteryCapRoundType type) =>
        Picture.Parse(type is MysteryCapRoundType.Jackpot or MysteryCapRoundType.Final ? "caps/cap-jackpot" : "caps/cap");

    /// <summary>For a game that has just been started, or one that is resumed.</summary>
    public override void ShowView()
    {
        SetView();
        base.ShowView();
        SetActiveRoundHolder(true);
        SetActiveRewardHolder(true);
        _roundsNumberHolder.PlayRoundNumberHolderInAnimation();
    }

    public override void HideView()
    {
        // The caps end this at alpha 0, and stay so until SetView resets them.
        PlayOutAnimation();
        base.HideView();
    }

    public void SetView()
    {
        _rewardsHolder.SetAllReward();
        // Read after SetAllReward has rebuilt the row, or the hint would go by the old prizes.
        _emptyRowText.Node.Active = _rewardsHolder.RewardItemViewList.Count == 0;
        Array.ForEach(_allCapList, cap => cap.ResetCapView());
        OnIAPOfferPurchase();
    }

    public void OnStartMysteryCap()
    {
        // The id must equal the index, as other methods look caps up by _allCapList[capId].
        foreach ((int id, MysteryCap cap) in _allCapList.Index())
            cap.Init(id);
    }

    public void OnStartRound(int round)
    {
        // The round must exist in the data; no null is handled here.
        MysteryCapRoundData data = Manager.MysteryCapDataSO.GetMysteryCapsRoundData(round)!;
        _mysteryCapList.Clear();
        _mysteryCapList.AddRange(_allCapList[..data.capCount]);
        // Comes after the list is filled, which it runs over, and before ShowCapView, which drops
        // a cap only if it is interactable. The buttons themselves wait for CloseCap.
        SetAllCapInteractable(true, setImmediately: false);
        foreach (MysteryCap cap in _mysteryCapList)
        {
            cap.SetCap(GetCapSprite(data.mysteryCapRoundType), data.mysteryCapRoundType);
            cap.ShowCapView();
            // The slide lasts as long as the closing clip, so a cap that drops in lands as it
            // reaches its place.
            cap.Node.MoveAnchoredTo(PlaceOf(cap.capID, data.capCount), cap.CapCloseAnimationLength);
        }
        Array.ForEach(_allCapList[data.capCount..], cap => cap.HideCapView());
        _roundsNumberHolder.SetCurrentRound(round);
    }

    /// <summary>The way out follows the caps, but there is nothing to leave with in the first round.</summary>
    public void SetAllCapInteractable(bool interactable, bool setImmediately)
    {
        _mysteryCapList.ForEach(cap => cap.SetCapInteractable(interactable, setImmediately));
        ExitAndClaimButton.Interactable = interactable && Manager.MysteryCapsCurrantData.currantRoundNumber > 1;
    }

    /// <summary>
    /// Looks in the full list, so the id also finds a cap that is out of play.
    /// </summary>
    public void OnCapClick(int capId, Action onCapOpen) => _allCapList[capId].OpenCap(onCapOpen);

    /// <summary>The fish is always somewhere: if the player has not found it, it is put under another cap as a near miss.</summary>
    /// <param name="clickedReward">Null if the player has found the fish.</param>
    public void SetRewardAndFish(int clickedCapId, IReadOnlyList<BaseReward> otherRewards, BaseReward? clickedReward)
    {
        // A step from 1 to Count - 1, wrapped round, reaches each cap but the clicked one. With 4
        // caps and cap 2 clicked, a step of 3 gives 5 % 4 = 1. This takes ids for places in Caps,
        // so no cap may have been removed yet.
        int fishId = clickedReward is null ? clickedCapId : (clickedCapId + Rng.Range(1, Caps.Count)) % Caps.Count;
        _allCapList[fishId].SetFish("caps/fish");
        // With 4 caps, otherRewards must hold 3 prizes if the fish was found, or 2 if it was not,
        // since the clicked cap then takes its own.
        Deal(Caps.Where(cap => cap.capID != fishId), clickedCapId, otherRewards, clickedReward);
    }

    /// <summary>Lays out a round that has no fish, or whose fish is in the open already.</summary>
    public void SetJackPotRound(int clickedCapId, IReadOnlyList<BaseReward> otherRewards, BaseReward clickedReward) =>
        Deal(Caps, clickedCapId, otherRewards, clickedReward);

    public void RevealOtherCaps(int clickedCapID, Action onRevealAllCap)
    {
        List<MysteryCap> others = _mysteryCapList.FindAll(cap => cap.capID != clickedCapID);
        // The caps open together, so the last one alone carries the callback and it comes once.
        others.ForEach(cap => cap.OpenCap(cap == others[^1] ? onRevealAllCap : null));
        if (others.Count == 0)
            onRevealAllCap();
    }

    /// <param name="rewardIndex">0, or <see cref="RewardsHolder.End"/>.</param>
    public void AddNewReward(int capId, int rewardIndex, BaseReward reward, Action onAnimationOver)
    {
        // The scroll takes 0.1 seconds and the flight waits 0.2, so the landing place is measured
        // after the row has come to rest.
        _rewardsHolder.Scroller.MoveToNormalizedPosition(RewardsHolder.GetNewRewardNormalizedPos(rewardIndex), ScrollSeconds);
        _emptyRowText.Node.Active = false;
        Collect(capId, () => _rewardsHolder.AddNewReward(rewardIndex, reward), onAnimationOver, (from, onLanded) =>
            CollectAnimationManager.Instance.PlayMysteryCapRewardCollectAnimation(
                from, _rewardsHolder.GetNewRewardEndPos(rewardIndex), true, reward, onLanded));
    }

    /// <summary>
    /// The flight shows only what was won now, and the row then shows the sum, which the caller has
    /// worked out. With 50 in the row and 20 under the cap, x20 flies and the entry turns to x70.
    /// </summary>
    public void AddExistingReward(int capId, int rewardIndex, BaseReward mergedReward, BaseReward actualReward, Action onAnimationOver)
    {
        Node entry = _rewardsHolder.GetExistingRewardPos(rewardIndex);
        _rewardsHolder.Scroller.CenterOnItem(entry, ScrollSeconds);
        Collect(capId, () => _rewardsHolder.AddRewardQuantityToExistingReward(rewardIndex, mergedReward), onAnimationOver, (from, onLanded) =>
            CollectAnimationManager.Instance.PlayMysteryCapRewardCollectAnimation(from, entry.Position, true, actualReward, onLanded));
    }

    /// <summary>
    /// Runs over all the caps, hidden and removed ones too, so the callback sits on the last of the
    /// full list whatever the round's count.
    /// </summary>
    public void CloseAllCaps(Action? onAllCapsClosed) =>
        Array.ForEach(_allCapList, cap => cap.CloseCap(cap == _allCapList[^1] ? onAllCapsClosed : null));

    /// <summary>The cap stays where it is, with its fish showing.</summary>
    public void RemoveMysteryCap(int capId) => _mysteryCapList.RemoveAll(cap => cap.capID == capId);

    /// <summary>
    /// Null for a cap that this round does not use or that has been removed.
    /// </summary>
    public MysteryCap? GetMysteryCapFromCapId(int capId) => _mysteryCapList.Find(cap => cap.capID == capId);

    public void PlayAllCapCloseAnimation() => _mysteryCapList.ForEach(cap => cap.PlayCapCloseAnimation());

    public void SetAllCapRewardAlpha(float alpha, float duration) => Array.ForEach(_allCapList, cap => cap.SetRewardAlpha(alpha, duration));

    public void SetSpecificCapRewardAlpha(float alpha, float duration, int exceptCapId)
    {
        foreach (MysteryCap cap in _allCapList.Where(cap => cap.capID != exceptCapId))
            cap.SetRewardAlpha(alpha, duration);
    }

    public void PlayOutAnimation()
    {
        SetAllCapRewardAlpha(0, 0.14f);
        _roundsNumberHolder.PlayRoundNumberHolderOutAnimation();
        Array.ForEach(_allCapList, cap => cap.PlayCapFadeOutAnimation());
        _rewardsHolder.PlayOutAnimation();
    }

    /// <summary>
    /// Only opens the view for leaving; nothing is claimed here.
    /// </summary>
    public void OnButtonClick_ClaimAndExitButton() => MainUIManager.Instance.ShowView<MysteryCapsExitAndClaimView>();

    public void SetActiveRewardHolder(bool active) => _rewardsHolder.Node.Active = active;

    public void SetActiveRoundHolder(bool active)
    {
        if (active)
            _roundsNumberHolder.ShowHolder();
        else
            _roundsNumberHolder.HideHolder();
    }

    /// <summary>Dresses the booth for a bought game, or for a free one again.</summary>
    public void OnIAPOfferPurchase()
    {
        _awning.Picture = Manager.IsPurchaseIAPOffer ? "caps/awning-grand" : "caps/awning";
        _doubleSeal.Node.Active = Manager.IsPurchaseIAPOffer;
    }

    /// <summary>
    /// Only unclicked caps use up otherRewards, in table order. A null clickedReward is allowed
    /// only when the clicked cap is not among the caps, as when it holds the fish.
    /// </summary>
    private static void Deal(IEnumerable<MysteryCap> caps, int clickedCapId, IReadOnlyList<BaseReward> otherRewards, BaseReward? clickedReward)
    {
        int next = 0;
        foreach (MysteryCap cap in caps)
            cap.SetReward(cap.capID == clickedCapId ? clickedReward! : otherRewards[next++]);
    }

    /// <summary>
    /// The prize under the cap fades as its copy takes off. On landing, the row is updated before
    /// onOver runs, so whatever follows finds the new prize in place.
    /// </summary>
    private void Collect(int capId, Action updateRow, Action onOver, Action<Vector2, Action> fly) => After(FlightDelay, () =>
    {
        MysteryCap cap = _allCapList[capId];
        cap.SetRewardAlpha(0, 0.35f);
        fly(cap.GetRewardImageTransform(), () =>
        {
            updateRow();
            SetSpecificCapRewardAlpha(0, 0.25f, capId);
            onOver();
        });
    });
}
