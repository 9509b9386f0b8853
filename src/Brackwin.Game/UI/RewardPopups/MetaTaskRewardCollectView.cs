/*
 * Presents a task's rewards and clues together, and grants neither. ShowView builds both rows and
 * allows a tap after a second; the tap sets two timers, one for the rewards and one for the clues.
 * The view hides as the rewards set off, and a Blocker view stays up until the last has landed and
 * the end action has run.
 */
namespace Brackwin.Game.UI;

/// <summary>What a finished story task has paid, and the clues that it has turned up.</summary>
public sealed class MetaTaskRewardCollectView : CelebrationView
{
    private const float TapDelay = 1;
    private const float RewardDelay = 0.5f;
    private const float ClueDelay = 0.6f;

    private readonly Node _rewardRow;
    private readonly Node _clueSection;
    private readonly Node _clueRow;
    private RewardItemUI[] _rewardSlots = [];
    private ClueItemUI[] _clueSlots = [];
    private IReadOnlyList<BaseReward> _rewards = [];
    private Action? _endAction;

    public MetaTaskRewardCollectView()
        : base("Good Work!") => Rows.With(
        _rewardRow = new Grid(3, 24).Node,
        _clueSection = new Column(24, Kit.Outlined("For the case file", 52, 840), _clueRow = new Grid(3, 24).Node).Node);

    public void ShowView(IReadOnlyList<BaseReward> rewardItems, IReadOnlyList<Picture>? clues, Action? endAction)
    {
        (_rewards, _endAction) = ([.. rewardItems], endAction);
        // Null counts as no clues, and the whole clue section is then hidden, heading included.
        clues ??= [];
        // Clears slots that are still there if this showing starts before the last hide effect has
        // ended.
        DestroySlots();
        _rewardSlots = [.. _rewards.Select(_ => _rewardRow.AddChild(new RewardItemUI(276, RewardLook.Glow)))];
        _clueSlots = [.. clues.Select(_ => _clueRow.AddChild(new ClueItemUI()))];
        _clueSection.Active = clues.Count > 0;
        ShowView();

        foreach ((RewardItemUI slot, BaseReward reward) in _rewardSlots.Zip(_rewards))
        {
            slot.SetUI(reward);
            slot.PlayInAnimation();
        }
        foreach ((ClueItemUI slot, Picture clue) in _clueSlots.Zip(clues))
        {
            slot.Init(clue);
            slot.PlayInAnimation();
        }
        ThrowConfetti();
        After(TapDelay, () => TakesTaps = true);
    }

    public override void AfterHideFxComplete()
    {
        // The slots must outlive the call to HideView, because rewards fly from them and clues
        // start from them after it.
        DestroySlots();
        base.AfterHideFxComplete();
    }

    protected override void Continue()
    {
        After(RewardDelay, RewardCollectionAnimation);
        // Clues leave 0.1 seconds after the rewards, when the view is already hiding.
        After(ClueDelay, PlayClueCollectAnimation);
    }

    private void RewardCollectionAnimation()
    {
        // A local copy, so a new showing during the flight cannot change which action this one
        // runs.
        Action? endAction = _endAction;
        // Goes up before this view hides, so one of the two is up throughout.
        MainUIManager.Instance.ShowView<Blocker>();
        HideView();
        // With no rewards the callback runs at once, so the end action still runs and the Blocker
        // still goes.
        FlyOut(_rewards, _rewardSlots, () =>
        {
            Log.Guard(endAction);
            MainUIManager.Instance.HideView<Blocker>();
        });
    }

    private void PlayClueCollectAnimation()
    {
        foreach (ClueItemUI slot in _clueSlots)
        {
            slot.PlayOutAnimation();
            slot.StartClueCollectAnimation();
        }
    }

    private void DestroySlots()
    {
        // Rows and arrays are emptied together, so the arrays do not keep destroyed slots.
        _rewardRow.DestroyChildren();
        _clueRow.DestroyChildren();
        (_rewardSlots, _clueSlots) = ([], []);
    }
}
