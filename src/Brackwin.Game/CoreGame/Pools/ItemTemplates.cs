namespace Brackwin.Game.CoreGame;

internal static class ItemTemplates
{
    /// <summary>How to build an item of each kind.</summary>
    public static Dictionary<ItemType, Func<BaseItem>> All => new()
    {
        // SEAM(SimpleItem): [ItemType.SimpleItem] = () => new SimpleItem(), and so for every kind
    };
}
