/*
 * Loads and saves the bubble system's player data under one key, where a null result leaves
 * ItemBubbleHandler with its fresh data.
 */
namespace Brackwin.Game.CommonDS;

public sealed partial class GlobalDataSavingManager
{
    public ItemBubblesSystemPlayerPersistantData? GetItemBubblesPlayerPersistantData() =>
        Load<ItemBubblesSystemPlayerPersistantData>(PrefsConstants.Item_Bubbles_System_Playerdata);

    public void SaveItemBubblesSystemPlayerPersistantData(ItemBubblesSystemPlayerPersistantData data) =>
        Save(PrefsConstants.Item_Bubbles_System_Playerdata, data);
}
