namespace Brackwin.Game.MetaGame;

public enum TaskKind
{
    Animation,
    Dialogue,
    MiniGame,
}

public sealed class TaskScript
{
    public required int taskId;
    public required TaskKind kind;
    [Term] public required string taskName;
    public required string set;

    /// <summary>What its button points at, in backdrop pixels from the top left.</summary>
    public required Vector2 at;

    public string? dialogue;
    public string? miniGame;
    public Picture? miniGameTaskSprite;
    public string? dialogueBefore;
    public string? dialogueAfter;

    /// <summary>Where the camera looks once the puzzle is done, so that what it changed is seen; in backdrop pixels.</summary>
    public Vector2? point;

    /// <summary>Clue numbers, from 1.</summary>
    public int[] revealClueIndexList = [];

    public EvidenceType[] evidences = [];
    public CaseFoundingViewData? foundingData;

    /// <summary>Shown when the story moves on from this task.</summary>
    public TransitionScript? transition;
}

public sealed class TransitionScript
{
    [Term] public required string title;
    [Term] public string description = "";
}
