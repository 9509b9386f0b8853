namespace Brackwin.Game.MetaGame;

public enum AreaState
{
    Running = 1,

    /// <summary>The case file has been seen to close.</summary>
    Completed = 2,
}

public enum EvidenceType
{
    Victim,
    Weapon,
    Killer,
}

/// <summary>How far the story has come. All but the area's id starts afresh with each case.</summary>
public sealed class MetaPlayerData
{
    public int currentAreaId = 1;
    public int cluesFound;
    public List<EvidenceType>? caseFoundings;
    public int giftsClaimed;

    /// <summary>Absent until the area is first built.</summary>
    public MetaAreaData? areaData;
}

public sealed class MetaAreaData
{
    /// <summary>The task to be done next; one past the last when all are done.</summary>
    public int currentTask = 1;

    public AreaState areaState = AreaState.Running;
    public bool isStoryShown;
    public Dictionary<int, Records.TaskData> taskData = [];
}
