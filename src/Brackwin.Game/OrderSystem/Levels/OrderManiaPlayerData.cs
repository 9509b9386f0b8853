namespace Brackwin.Game.OrderSystem;

public sealed class OrderManiaPlayerData
{
    public int orderManiaLevel = 1;

    /// <summary>The version of the level's data when its orders were created.</summary>
    public int orderManiaLevelVersion;

    public int energyUsedInLevel;

    /// <summary>Whether generated levels were on when the level's orders were created.</summary>
    public bool dynamicLevelEnabled;
}
