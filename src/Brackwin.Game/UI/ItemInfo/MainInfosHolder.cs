/*
 * Opens the info popup that suits an item's type. ShowInfo fetches the item's definition, hides
 * the open info popups if asked, and hands the definition to the view that GetMainInfo picks. The
 * views that GetMainInfo asks for are the ones that CreateViews makes, so a new kind of popup
 * needs an entry in both.
 */
namespace Brackwin.Game.UI;

/// <summary>Knows which info popup tells about which kind of item.</summary>
public sealed class MainInfosHolder(MainUIManager views)
{
    public static BaseView[] CreateViews() =>
    [
        new SimpleItemInfo(), new SpawnedItemInfo(), new SourceItemInfo(), new BreakableSourceItemInfo(), new CollectibleItemInfo(),
        new CookingMachineInfo(), new CookedItemInfo(), new ChestItemInfo(), new ChoiceChestInfo(), new BoosterInfo(), new TapPlusBoosterInfo(),
    ];

    public void ShowInfo(ItemId itemID, bool canHideAllInfo)
    {
        // The id must have a definition, as its type is read below without a null check.
        BaseItemDataSO definition = ItemHandler.Instance.GetBaseItemDataSO(itemID)!;
        // Hiding comes before showing, or the new popup would be hidden too.
        if (canHideAllInfo)
            HideAllInfos();
        GetMainInfo(definition.Itemtype).ShowInfo(definition);
    }

    public void HideAllInfos()
    {
        foreach (BaseMainInfo info in views.Views.OfType<BaseMainInfo>().Where(info => info.IsActive))
            info.HideView();
    }

    /// <summary>
    /// Several types can share a popup, and a type without an arm of its own gets SimpleItemInfo.
    /// </summary>
    public BaseMainInfo GetMainInfo(ItemType type) => type switch
    {
        ItemType.SpawnedItem => views.GetView<SpawnedItemInfo>(),
        ItemType.SimpleSourceItem => views.GetView<SourceItemInfo>(),
        ItemType.Breakable or ItemType.BreakableSource => views.GetView<BreakableSourceItemInfo>(),
        ItemType.Collectible or ItemType.FixCollectibleItem => views.GetView<CollectibleItemInfo>(),
        ItemType.CookingMachine => views.GetView<CookingMachineInfo>(),
        ItemType.CookedItem => views.GetView<CookedItemInfo>(),
        ItemType.CurrencyChest or ItemType.ItemsChest or ItemType.RechargeableItem or ItemType.DropAllOnTapItem or ItemType.DropOneOnTapItem =>
            views.GetView<ChestItemInfo>(),
        ItemType.ChoiceChest => views.GetView<ChoiceChestInfo>(),
        ItemType.CrystalBooster or ItemType.TimeSkipperBooster => views.GetView<BoosterInfo>(),
        ItemType.TapPlusBooster => views.GetView<TapPlusBoosterInfo>(),
        _ => views.GetView<SimpleItemInfo>(),
    };
}
