namespace Brackwin.Game.Systems;

public sealed class BalloonRisePlayerData
{
    /// <summary>The announcement that opens by itself has been shown.</summary>
    public bool eventAnnounced;

    /// <summary>The windows played, this one included.</summary>
    public int runCount;
    public bool isAnnounced;
    public bool isStarted;
    public bool isCompleted;
    public bool isEnded;

    /// <summary>The level of the last milestone paid, or 0.</summary>
    public int lastClaimedMilestone;
    public int progressPoint;

    /// <summary>Tokens collected but not yet moved onto the road.</summary>
    public int remainingToAdd;
    public int usedEnergy;
    public bool canClearItems = true;
    public DateTime eventStartTime;
    public DateTime eventEndTime;

    public bool CanEventEndPopupShow() => isAnnounced && !isEnded;
}
