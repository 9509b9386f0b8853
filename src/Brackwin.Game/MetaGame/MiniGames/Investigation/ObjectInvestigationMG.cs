/*
 * Leads the player through a queue of tools. A tap on a pocket reaches OnToolClick, which takes
 * out the tool at the head of the queue and refuses the others. CheckForCompleteGame drops the
 * head when its type is reported, then brings out the next tool or completes the game. Init must
 * run before play, as it wires the callbacks and fills the queue.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Use each tool on the object, in a fixed order.</summary>
public sealed class ObjectInvestigationMG(string gameName, string gameDescription) : BaseMiniGame(gameName, gameDescription)
{
    private const float HintRest = 0.5f;
    private const float EntranceSeconds = 0.7f;

    private Queue<BaseInvestigationTool> _toolsToUse = [];
    private BaseInvestigationTool? _currentTool;

    /// <summary>In the order of their use.</summary>
    public required IReadOnlyList<BaseInvestigationTool> tools { get; init; }

    public required ObjectInvestigationMGHintAnimation hintAnimation { get; init; }

    /// <summary>
    /// Null on an empty queue, which means either that Init has not run or that the last tool is
    /// done.
    /// </summary>
    public BaseInvestigationTool? DueTool => _toolsToUse.TryPeek(out BaseInvestigationTool? tool) ? tool : null;

    public override void Init()
    {
        foreach (BaseInvestigationTool tool in tools)
        {
            tool.Init(CheckForCompleteGame);
            tool.Icon.onUsedAction = OnToolClick;
        }
        base.Init();
        (_toolsToUse, _currentTool) = (new Queue<BaseInvestigationTool>(tools), null);
    }

    // A shake aims at a fixed place in the world, so one begun while the kit still slides in would leave its tool astray.
    public override void ActivateMiniGame(Action? onGameComplete)
    {
        base.ActivateMiniGame(onGameComplete);
        Node.Interactable = false;
        After(EntranceSeconds, () => Node.Interactable = true);
    }

    public void OnToolClick(InvestigationToolType toolType)
    {
        // Each type should stand only once in tools: a second tool of the same type would never be
        // found, and a type that is missing throws.
        BaseInvestigationTool tool = tools.First(each => each.toolType == toolType);
        if (tool != DueTool)
            tool.OnToolCanNotUse();
        else if (_currentTool is null)
            TakeOut();
        else if (_currentTool != tool)
            _currentTool.DisableTool(TakeOut);

        // Also handed to DisableTool as its callback, so that the new tool waits for the old one
        // to be put away.
        void TakeOut() => (_currentTool = tool).EnableTool(null);
    }

    public void CheckForCompleteGame(InvestigationToolType toolType)
    {
        // An empty queue ends here, so a late report can't complete the game twice.
        if (DueTool is not { } due)
            return;
        if (due.toolType == toolType)
            _toolsToUse.Dequeue();
        if (DueTool is { } next)
            next.EnableTool(null);
        else
            CompleteGame();
    }

    public override void PlayHint()
    {
        if (DueTool is not { } tool)
        {
            // With no tool left to show, the hint must still report its end.
            OnHintPlayed();
            return;
        }
        tool.EnableTool(null);
        hintAnimation.PlayHintAnimation(tool.Node, tool.TargetPos.Position, () =>
        {
            // Forgets the hinted tool, so that the next tap on it takes it out afresh.
            _currentTool = null;
            After(HintRest, OnHintPlayed);
            tool.DisableTool(null);
        });
    }
}
