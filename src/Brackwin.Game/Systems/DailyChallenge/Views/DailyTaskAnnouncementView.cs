/*
 * Builds the day's opening popup once, in the constructor, from the set it is given. Both ways out
 * hide it, and the main button also brings the player to the board first.
 */
namespace Brackwin.Game.Systems;

/// <summary>Opens each day, and leads to the board.</summary>
public sealed class DailyTaskAnnouncementView : BaseView
{
    /// <summary>The task screen and then the offer follow it in the queue.</summary>
    public const int Priority = 20;

    /// <summary>
    /// The priorities of the three popups are counted from this one: 20 here, 21 for the task
    /// screen and 22 for the offer, so a change to the constant moves them together.
    /// </summary>
    public DailyTaskAnnouncementView(DailyTaskSetDataSO set)
    {
        (PriorityToShow, PopupOpenConditions) = (Priority, [new CoreAndMetaPopupOpenCondition()]);
        var prize = new Reward(168, RewardLook.Well, hasInfoButton: true);
        prize.Set(set.finalReward);
        Popup("Daily Challenge", OnCloseButtonClick,
            DailyTaskLooks.Header(set, 384).With(new CountdownPill<DailyTaskManager>().At(Anchor.Bottom, 0, 6)),
            Kit.Gap(6),
            DailyTaskLooks.Panel(set, 300, Kit.Outlined(set.title, 48, 720)).With(
                Kit.Body(set.tagline, 528, 180).Aligned(Anchor.Left).Docked(Anchor.Left, 36, -30),
                prize.At(Anchor.Right, -120, -30)),
            Kit.Button("To Work!", OnGoButtonClicked, width: 432));
    }

    private void OnGoButtonClicked()
    {
        // The load is skipped during core gameplay, where the button does no more than hide the
        // popup.
        if (GameManager.Instance.currentGamePlayType != GamePlayType.CoreGameplay)
            GameManager.Instance.LoadMainGameplay(null, transition: true);
        HideView();
    }
}
