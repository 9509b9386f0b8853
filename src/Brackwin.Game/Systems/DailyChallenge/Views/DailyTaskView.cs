/*
 * Runs the task screen around UpdateView, which redraws everything from the manager's data and
 * unlocks the controls. A claim on a card locks the screen, and when its animation ends the card
 * calls TryToClaimFinalReward, which either redraws at once or gives the final reward and redraws
 * when its popup hides. Closing may queue the day's offer.
 */
namespace Brackwin.Game.Systems;

/// <summary>The task screen: the week's road, the day's progress towards its final reward, and a card for each task.</summary>
public sealed partial class DailyTaskView : BaseView
{
    private const float FillPerSecond = 2.5f;

    private readonly List<DailyTaskCardView> _cards = [];
    private Routine? _filling;
    /// <summary>
    /// Remembers that the gold cards have been shown, so that they pop in only at the first update
    /// that includes them.
    /// </summary>
    private bool _premiumTasksUnlocked;
    private bool _canCloseView;
    private int _offerOpenedCount;

    private static DailyTaskManager Challenge => DailyTaskManager.Instance;

    public override void ShowView()
    {
        _list.Offset = 0;
        base.ShowView();
        UpdateView();

        // The game may have been left between the last claim and its final reward.
        if (Challenge.CanClaimEndReward())
            TryToClaimFinalReward();
    }

    public override void OnCloseButtonClick()
    {
        if (!_canCloseView)
            return;
        // Cleared at once, so that a second tap during the closing cannot queue the offer or close
        // again.
        _canCloseView = false;
        AddOfferInAutoOpen();
        base.OnCloseButtonClick();
    }

    public void OnInfoViewButtonClick() => MainUIManager.Instance.ShowView<DailyTaskInfoView>();

    public void UpdateView()
    {
        // The day can end under the final reward's popup.
        if (IsDestroyed)
            return;
        DailyTaskSet tasks = Challenge.DailyTaskSet;
        int total = tasks.normalTasks.Count, claimed = Challenge.Today.GetNormalClaimedTasks().Count;
        bool showsPremium = claimed == total;

        // Gold tasks are listed after the normal ones, and only when all of those are claimed.
        // Until then the lock card sits below the unclaimed cards: with five normal tasks and two
        // claimed, its index is 3. That place is right only while TaskState sorts Claimed last.
        UpdateCards(showsPremium ? [.. tasks.normalTasks, .. tasks.premiumTasks] : tasks.normalTasks);
        (_bonusTaskUnlockCard.SiblingIndex, _bonusTaskUnlockCard.Active) = (total - claimed, !showsPremium);
        _remainingTasks.SetTerm("Tasks left to open the gold ones: {0}", total - claimed);

        DailyTaskLooks.ShowReward(_finalReward, Challenge.FinalReward);
        _finalRewardPs.Active = !Challenge.Today.finalRewardClaimed;
        _finalReward.RewardImage.Node.Alpha = Challenge.Today.finalRewardClaimed ? 0.5f : 1;

        // An earlier fill may still be running, and two routines would write to the same bar.
        _filling?.Stop();
        _filling = StartRoutine(FillMainBar(claimed, total));

        if (showsPremium && !_premiumTasksUnlocked)
            _cards.FindAll(card => card.DailyTask.taskType == DailyTaskType.PremiumTask).ForEach(card => card.PlayCardInAnimation());
        (_premiumTasksUnlocked, _canCloseView) = (showsPremium, true);
    }

    /// <summary>Until the next <see cref="UpdateView"/>, nothing can be claimed and the screen stays open.</summary>
    public void DisableInteractions()
    {
        _canCloseView = false;
        _cards.ForEach(card => card.ClaimButton.Interactable = false);
    }

    public void TryToClaimFinalReward()
    {
        if (!Challenge.CanClaimEndReward() || Challenge.FinalReward is not { } reward)
        {
            // Needed even with nothing to claim, since the card that called has locked the screen.
            UpdateView();
            return;
        }
        DisableInteractions();
        // The claim is recorded before the reward is given, and the popup that follows only shows
        // it.
        Challenge.OnEndRewardClaimed();
        reward.GiveReward();
        DailyTaskManager.LogReward(reward);
        Celebrate(reward, _finalReward.RewardImage.Node, onHide: UpdateView);
    }

    /// <summary>Queues the popup that shows, over this screen, a reward that has been given.</summary>
    public void Celebrate(BaseReward reward, Node from, Action? onShow = null, Action? onHide = null)
    {
        FocusRewardCollectView popup = MainUIManager.Instance.GetView<FocusRewardCollectView>();
        AutoPopupHandler.Instance.AddInAutoOpenSubPopupList(popup, [this], () =>
        {
            onShow?.Invoke();
            popup.ShowView(reward, from, onHide, isTitleShown: true);
        });
    }

    private void UpdateCards(List<DailyTask> tasks)
    {
        // Cards are kept and matched to tasks by count, so the list may only grow at its end. With
        // five normal and two gold tasks, the first call makes five cards and a later one slices
        // from index 5 to make two.
        foreach (DailyTask task in tasks[_cards.Count..])
            _cards.Add(_list.Content.AddChild(new DailyTaskCardView(this, task)));
        // The sort is stable, so cards in the same state keep the order of the tasks.
        foreach ((int index, DailyTaskCardView card) in _cards.OrderBy(card => card.DailyTask.GetState()).Index())
        {
            card.UpdateData();
            card.Node.SiblingIndex = index;
        }
    }

    private IEnumerator<Wait> FillMainBar(int claimed, int total)
    {
        // Starts from what the bar shows now, at a constant speed: from 0.4 to 0.6 takes 0.2 / 2.5
        // = 0.08 seconds.
        float from = _mainProgressBar.Value, to = (float)claimed / total;
        if (from != to)
            yield return Wait.Over(MathF.Abs(to - from) / FillPerSecond, t => _mainProgressBar.Value = float.Lerp(from, to, t));
        _mainProgressBar.Show(claimed, total);
    }

    private void AddOfferInAutoOpen()
    {
        if (!Challenge.CanOpenOfferOnTaskViewClose(_offerOpenedCount)
            || AutoPopupHandler.Instance.ContainsViewInAutoOpen(MainUIManager.Instance.GetView<DailyTaskOfferView>()))
            return;
        // Counts only offers that were really queued, and the manager uses the count to decide on
        // the next.
        _offerOpenedCount++;
        LiveFeatures.AddInAutoOpen<DailyTaskOfferView>();
    }
}
