namespace Brackwin.Game.Tutorials;

/// <summary>Which item starts which tutorial, by the occasion.</summary>
public sealed class TutorialTriggers
{
    public Dictionary<ItemId, TutorialType> Merge { get; } = [];

    public Dictionary<ItemId, TutorialType> Info { get; } = [];

    public Dictionary<ItemId, TutorialType> FreeRecharge { get; } = [];

    /// <summary>The first that can start does.</summary>
    public Dictionary<ItemId, TutorialType[]> RewardStack { get; } = [];

    public Dictionary<ItemId, TutorialType> Cooking { get; } = [];

    public Dictionary<ItemId, TutorialType> TapOnItem { get; } = [];
}

/// <summary>Hears of items as they turn up on the board, in an order or on the reward stack, and starts the lesson about them.</summary>
public sealed class TutorialChecker(TutorialTriggers triggers) : Manager<TutorialChecker>
{
    private const float InfoPollSeconds = 0.5f;

    public void CheckForMergeTutorial(BaseItem item)
    {
        if (CanUseItem(item) && CanStartTutorial(triggers.Merge, item.ItemId) && BoardItemHandler.Instance.GetItemExcept(item) is not null)
            TutorialManager.Instance.StartTutorial(triggers.Merge[item.ItemId]);
    }

    public void CheckForTapOnItemTutorial(BaseItem item)
    {
        if (CanUseItem(item) && CanStartTutorial(triggers.TapOnItem, item.ItemId))
            TutorialManager.Instance.StartTutorial(triggers.TapOnItem[item.ItemId]);
    }

    public void CheckForCookingTutorial(BaseItem item)
    {
        if (CanUseItem(item) && CookingMachineAvailable(item.ItemId) && CanStartTutorial(triggers.Cooking, item.ItemId))
            TutorialManager.Instance.StartTutorial(triggers.Cooking[item.ItemId]);
    }

    /// <summary>Starts the item's lesson as soon as an order card shows it.</summary>
    public void CheckForInfoTutorial(ItemId id) => StartRoutine(AwaitInfoButton(id));

    public TutorialType GetFreeRechargeTutorial(ItemId id) => triggers.FreeRecharge.GetValueOrDefault(id);

    public void CheckForRewardStackTutorial(ItemId id) => TutorialManager.Instance.TryStartTutorial(triggers.RewardStack.GetValueOrDefault(id, []));

    /// <summary>No lesson takes an item that is locked, or that a complete order is waiting for.</summary>
    public bool CanUseItem(BaseItem item) =>
        !BoardItemHandler.IsLockedType(item.ItemType) && !OrderManager.Instance.IsItemInFullyCompletedOrder(item.ItemId);

    public bool CanStartTutorial(Dictionary<ItemId, TutorialType> table, ItemId id) =>
        table.TryGetValue(id, out TutorialType type) && TutorialManager.Instance.CanStartTutorial(type);

    public Button? GetInfoButton(ItemId id) =>
        GamePlayView.Current.orderViewHandler.GetOrderViews().Select(view => view.GetInfoButton(id)).FirstOrDefault(button => button is not null);

    private static bool CookingMachineAvailable(ItemId ingredient)
    {
        CookingItemRelationHandler recipes = CookingItemRelationHandler.Instance;
        return recipes.GetCookedItemData(recipes.GetResultItem(ingredient)) is { } recipe
            && BoardItemHandler.Instance.GetItems(recipe.machineId.categoryId)
                .Exists(item => item.BaseItemPlayerData is CookingMachinePlayerData { cookingState: CookingMachineState.None });
    }

    private IEnumerator<Wait> AwaitInfoButton(ItemId id)
    {
        yield return Wait.Frame;
        if (!CanStartTutorial(triggers.Info, id))
            yield break;
        while (GetInfoButton(id) is null)
            yield return Wait.Seconds(InfoPollSeconds);

        // Asked again: another tutorial, or this very one, may have started meanwhile.
        TutorialManager.Instance.TryStartTutorial(triggers.Info[id]);
    }
}
