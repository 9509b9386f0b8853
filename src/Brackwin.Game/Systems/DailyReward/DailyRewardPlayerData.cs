namespace Brackwin.Game.Systems;

public sealed class DailyRewardPlayerData
{
    /// <summary>The days claimed in the current cycle, and so the index of today's card.</summary>
    public int lastClaimedDay;

    /// <summary>Set by the first start of a new date, cleared by the claim. Saved under this name, capital and all.</summary>
    public bool IsRewardReady;

    public int dataSetIndex;
}
