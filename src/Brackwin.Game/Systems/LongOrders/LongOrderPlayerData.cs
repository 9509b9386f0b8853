namespace Brackwin.Game.Systems;

public sealed class LongOrderPlayerData
{
    /// <summary>Past the last order once the chain is over.</summary>
    public int currentOrderIndex;

    /// <summary>Its sources have been given.</summary>
    public bool orderAnnounced;

    /// <summary>Its closing dialogue and its rewards are still due.</summary>
    public bool orderServed;
}
