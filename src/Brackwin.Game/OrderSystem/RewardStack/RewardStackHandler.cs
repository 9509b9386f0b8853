/*
 * Gives the board screen the current board's saved reward stack. On start the handler binds its
 * data object to that board's record, registers the view for outside changes, and shows or hides
 * the button. Peeks and pops then go through the data object to the record, and a pop is saved at
 * once.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>The loaded board's stack. It is the very record in the save container, and is empty until <see cref="Init"/>.</summary>
public sealed class RewardStackDataHandler
{
    private RewardStackPlayerData _stack = new();

    public int RewardStackLength => _stack.stackItemList.Count;

    public void Init(int gameplayId) => _stack = RewardStackDataManager.Instance.GetStack(gameplayId);

    public bool IsEmpty() => _stack.IsEmpty();

    public ItemId GetLastRewardId() => _stack.GetLastRewardId();

    public ItemId PopLastReward() => _stack.PopLastReward();
}

/// <summary>Joins the loaded board's stack to its button.</summary>
public sealed class RewardStackHandler : Manager<RewardStackHandler>
{
    private readonly RewardStackDataHandler _data = new();

    public int RewardStackLength => _data.RewardStackLength;

    public bool IsEmpty => _data.IsEmpty();

    public override void CustomStart()
    {
        int gameplayId = GameManager.Instance.GetCurrentGamePlayId();
        _data.Init(gameplayId);
        RewardStackView view = GamePlayView.Current.rewardStackView;
        // ReplaceReward in the data manager ends in this action, so swapped items are redrawn.
        RewardStackDataManager.Instance.RegisterOnStackUpdate(gameplayId, view.AddReward);
        if (IsEmpty)
            view.Hide();
        else
            view.SetView();
    }

    public ItemId GetLastRewardId() => _data.GetLastRewardId();

    /// <summary>
    /// The stack must not be empty, since reading the top of an empty list throws.
    /// </summary>
    public ItemId PopLastReward()
    {
        ItemId top = _data.PopLastReward();
        GameplayDataHandler.Instance.SaveData();
        return top;
    }
}
