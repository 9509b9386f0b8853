namespace Brackwin.Game.Systems;

// What becomes of a day's own items once the day is over.
public sealed partial class DailyTaskManager
{
    private const int FramesUntilBoardSettles = 2;

    /// <summary>Converts what the rules let go. A category waits on the list until nothing of it is left anywhere.</summary>
    public void ConvertLastEventItems()
    {
        if (PlayerData is not { itemsToConvert.Count: > 0 } || !GameManager.Instance.IsBoardReady)
            return;
        foreach (int category in PlayerData.itemsToConvert.ToArray())
        {
            bool isStorageClear = ItemConversion.ReplaceStorageItems(category, DataSO.convertInItemId, CanConvert);
            bool isBoardClear = ItemConversion.ReplaceBoardItems(category, DataSO.convertInItemId, CanConvert);
            if (isStorageClear && isBoardClear && !RewardStackDataManager.Instance.HasItemOfCategory(category))
                PlayerData.itemsToConvert.Remove(category);
        }
        SaveData();
    }

    public void AddItemInConvertList(int categoryId)
    {
        if (PlayerData is null)
            return;
        PlayerData.itemsToConvert.Add(categoryId);
        SaveData();
    }

    private bool CanConvert(BaseItem item) => DataSO.CanConvert(item.ItemId.categoryId, item);

    private void OnBoardUpdate(BaseTaskTriggerData payload) => RoutineRunner.Instance.WaitYieldNull(FramesUntilBoardSettles, ConvertLastEventItems);
}
