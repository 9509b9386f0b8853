namespace Brackwin.Game.Systems;

/// <summary>What must hold before a past day's item of this category is converted.</summary>
public sealed class ItemConvertData
{
    [CategoryId]
    public required int categoryId;
    public required List<ItemConvertCondition> conditions;

    public bool CanConvert(BaseItem item) => conditions.TrueForAll(condition => condition.CanConvert(item));
}

/// <summary>Waits while the item still has something to drop.</summary>
[HasKinds]
public class ItemConvertCondition
{
    public virtual bool CanConvert(BaseItem item) => item.CanConvert();
}

/// <summary>Waits while the player owns another item, such as the one that makes these.</summary>
public sealed class DependencyItemConvertCondition : ItemConvertCondition
{
    public required ItemId dependencyItemId;

    public override bool CanConvert(BaseItem item) =>
        !RewardStackDataManager.Instance.HasItemOfId(dependencyItemId, 1)
        && BoardItemHandler.Instance.GetItem(dependencyItemId) is null
        && !StorageHandler.Instance.IsItemInStorage(dependencyItemId);
}

/// <summary>Waits while today's set uses the category again.</summary>
public sealed class EventActiveCondition : ItemConvertCondition
{
    public override bool CanConvert(BaseItem item) =>
        !DailyTaskManager.Instance.DailyTaskSetSO.itemsToConvertOnEventEnd.Contains(item.ItemId.categoryId);
}
