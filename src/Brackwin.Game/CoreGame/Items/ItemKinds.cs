/*
 * Maps each kind of item to a new object of its class. ItemFactory makes one pool for each kind in
 * All and uses Create as the pool's template, so the two must agree. A new ItemType needs an arm
 * in Create or an exclusion in All, or else filling the pools at startup throws.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The class behind each kind of item.</summary>
public static class ItemKinds
{
    /// <summary>The kinds that have a class, and so a pool.</summary>
    public static IEnumerable<ItemType> All => Enum.GetValues<ItemType>().Where(type => type is not (ItemType.None or ItemType.BoltCard));

    /// <summary>
    /// Gives a blank object each time; Init or LoadData makes it a particular item later. The three
    /// boxes share a class and are told their kind, because ItemType chooses both their picture and
    /// the pool they go back to.
    /// </summary>
    public static BaseItem Create(ItemType type) => type switch
    {
        ItemType.SimpleItem => new SimpleItem(),
        ItemType.SimpleSourceItem => new SimpleSourceItem(),
        ItemType.SpawnedItem => new SpawnedItem(),
        ItemType.Wrapped => new WrappedItem(),
        ItemType.Collectible => new CollectibleItem(),
        ItemType.Bubble => new BubbleItem(),
        ItemType.Breakable => new BreakableItem(),
        ItemType.Box_1 or ItemType.Box_2 or ItemType.Box_3 => new BoxItem(type),
        ItemType.CrystalBooster => new CrystalBooster(),
        ItemType.ChoiceChest => new ChoiceChest(),
        ItemType.CurrencyChest => new CurrencyChestItem(),
        ItemType.TimeSkipperBooster => new TimeSkipperBooster(),
        ItemType.CookingMachine => new CookingMachine(),
        ItemType.ItemsChest => new ItemsChestItem(),
        ItemType.CookedItem => new CookedItem(),
        ItemType.TapPlusBooster => new TapPlusBooster(),
        ItemType.BreakableSource => new BreakableSourceItem(),
        ItemType.SimpleSourceRawItem => new SimpleSourceRawItem(),
        ItemType.MrsPennicksItem => new MrsPennicksItem(),
        ItemType.UpgradableItem => new UpgradableItem(),
        ItemType.RechargeableItem => new RechargeableItem(),
        ItemType.FixCollectibleItem => new FixCollectibleItem(),
        ItemType.DropAllOnTapItem => new DropAllOnTapItem(),
        ItemType.DropOneOnTapItem => new DropOneOnTapItem(),
        ItemType.LongOrderItem => new LongOrderItem(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No item is of this kind."),
    };
}
