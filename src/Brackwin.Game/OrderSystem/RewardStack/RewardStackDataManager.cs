namespace Brackwin.Game.OrderSystem;

/// <summary>Reaches the reward stack of any board, whether or not that board is loaded.</summary>
public sealed class RewardStackDataManager : Manager<RewardStackDataManager>
{
    private readonly Dictionary<int, Action> _onRewardUpdate = [];

    /// <summary>The saved form of the stack that a board starts with.</summary>
    public string DefaultRewardStackData { get; } = SerializeUtility.SerializeObject(Content.Load<RewardStackPlayerData>("orders/reward-stack.json"));

    public RewardStackPlayerData GetStack(int gameplayId) =>
        GameplayDataHandler.Instance.GetRewardStackPlayerData(gameplayId, DefaultRewardStackData);

    /// <summary>Pushes and saves. The view learns of it from the reward's own flight.</summary>
    public void UpdateDataOnly(ItemRewardData reward)
    {
        RewardStackPlayerData stack = GetStack(GameplayOf(reward.itemID.categoryId));
        for (int i = 0; i < reward.quantity; i++)
            stack.AddReward(reward.itemID);
        GameplayDataHandler.Instance.SaveData();
    }

    /// <summary>Replaces every level of <paramref name="current"/>'s category.</summary>
    public void ReplaceReward(ItemId current, ItemId replacement)
    {
        int gameplayId = GameplayOf(current.categoryId);
        RewardStackPlayerData stack = GetStack(gameplayId);
        if (stack.IsEmpty())
            return;
        stack.ReplaceReward(current.categoryId, replacement);
        GameplayDataHandler.Instance.SaveData();
        InvokeActions(gameplayId);
    }

    public bool HasItemOfCategory(int category) => GetStack(GameplayOf(category)).HasItemOfCategory(category);

    public bool HasItemOfId(ItemId id, int quantity) => GetStack(GameplayOf(id.categoryId)).HasItemOfId(id, quantity);

    /// <summary>A board has one such action; this replaces any earlier one.</summary>
    public void RegisterOnStackUpdate(int gameplayId, Action action) => _onRewardUpdate[gameplayId] = action;

    public void DeregisterOnStackUpdate(int gameplayId) => _onRewardUpdate.Remove(gameplayId);

    public void InvokeActions(int gameplayId) => _onRewardUpdate.GetValueOrDefault(gameplayId)?.Invoke();

    private static int GameplayOf(int category) => ItemHandler.Instance.GetGamePlayId(new ItemId(category, 1));
}
