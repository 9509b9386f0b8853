namespace Brackwin.Game.CoreGame;

/// <summary>An item of a chain that long orders ask for.</summary>
public sealed class LongOrderItem : SimpleItem
{
    public override ItemType ItemType => ItemType.LongOrderItem;
}
