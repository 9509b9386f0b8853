namespace Brackwin.Game.Systems;

public sealed class MrsPennicksPlayerData : IEventRecord
{
    public bool eventAnounced;

    /// <summary>Whether a cupcake has appeared in this window. Until one has, any on the board are left over from an earlier one.</summary>
    public bool newCupcake;
    public int totalCupcakes;

    /// <summary>The count up to which milestones have been paid.</summary>
    public int claimedCupcakes;

    public DateTime startTime { get; set; }

    public DateTime endTime { get; set; }
}
