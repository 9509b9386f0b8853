namespace Brackwin.Game.CoreGame;

/// <summary>The plain item of a chain: it merges into the next level and serves orders.</summary>
public class SimpleItem : OrderedItem<SimpleItemDataSO, BaseItemPlayerData>
{
    public override ItemType ItemType => ItemType.SimpleItem;
}

/// <summary>A plain item that comes out of a generator.</summary>
public sealed class SpawnedItem : SimpleItem
{
    public override ItemType ItemType => ItemType.SpawnedItem;
}

/// <summary>A plain item that can be cooked.</summary>
public sealed class SimpleSourceRawItem : SimpleItem
{
    public override ItemType ItemType => ItemType.SimpleSourceRawItem;
}

/// <summary>A dish. Its levels come from different recipes, never from merging.</summary>
public sealed class CookedItem : SimpleItem
{
    public override ItemType ItemType => ItemType.CookedItem;

    public override bool CanItemMerge => false;
}
