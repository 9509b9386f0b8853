/*
 * Runs a puzzle in which a net is dragged over a picture of clutter and wipes holes in it.
 * Net.Work counts the strokes and notes when the tip passes over the hidden item; lifting the net
 * checks both. When both are met, the net calls CheckForCompleteGame, which fades the rest of the
 * clutter and completes the game. The progress lives in the net and lasts from one stroke to the
 * next, so the pond can be cleared in several goes.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Sweep the pond with a net, until enough is cleared and the net has passed over what lies hidden.</summary>
public sealed class WaterPondMG(string gameName, string gameDescription) : StagedMiniGame(gameName, gameDescription)
{
    private const float ClutterFadeSeconds = 1;

    public required PondClutter pondClutter { get; init; }

    public required Net net { get; init; }

    public required WaterPondHintAnimation waterPondHintAnimation { get; init; }

    public override void Init()
    {
        base.Init();
        net.InitObject(CheckForCompleteGame, OnPointerDownOnObject);
    }

    public override void PlayHint() => waterPondHintAnimation.PlayHintAnimation(net.Node.Position, OnHintPlayed);

    public void OnPointerDownOnObject() => IsTutorialPlayed = true;

    public void CheckForCompleteGame()
    {
        // The net's progress is not reset, so lifting it again after the puzzle is solved calls
        // this once more; without the check the fade and the completion would be repeated.
        if (IsSolved)
            return;
        Image clutter = pondClutter.clutterSpriteRenderer;
        StartRoutine(BaseInvestigationTool.DoImageOutAnimationCo(clutter, ClutterFadeSeconds, () => net.Node.Active = false));
        CompleteGame();
    }
}

/// <summary>What floats on the pond.</summary>
public sealed class PondClutter : Component
{
    public PondClutter(Image clutter, int order)
    {
        // With marks 230 wide, WipeAt adds no mask nearer than 0.22 * 230 = 50.6 to an earlier
        // one.
        Marks = new WipeMarks(clutterSpriteRenderer = clutter, order, 230);
        Node.With(HandTool.Target(clutter, new Collider { IsRound = true }));
    }

    public Image clutterSpriteRenderer { get; }

    public WipeMarks Marks { get; }
}

public sealed class Net : HandTool
{
    private const float BubbleSeconds = 0.5f;

    private readonly Particles _bubblePS = new(new ParticleStyle("particles/ring")
    {
        Rate = 24,
        Loops = true,
        Area = new Vector2(200),
        Speed = (20, 90),
        Size = (24, 64),
        Colors = [Palette.Cream, Palette.Sky],
    })
    { PlaysOnEnable = false };

    private Action? _onDustRemoved;
    private Action? _onPointerDown;
    private Routine? _bubbling;

    public Net(Image picture) : base(picture) => Node.With(_bubblePS);

    public required Collider targetItem { get; init; }

    /// <summary>
    /// Measured in calls of Work over the clutter, not in masks: the press and each drag event
    /// count one, even where WipeAt adds no mask.
    /// </summary>
    public int spawnObjectThreshold { get; init; } = 80;

    public int spawnObjectCount { get; private set; }

    public bool targetItemFound { get; private set; }

    public void InitObject(Action onDustRemoved, Action onPointerDown) => (_onDustRemoved, _onPointerDown) = (onDustRemoved, onPointerDown);

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        _onPointerDown?.Invoke();
    }

    public override void OnPointerUp(PointerEvent e) => CheckClutterCount();

    public void CheckClutterCount()
    {
        // Both are needed. At 80 strokes without the item found, lifting the net does nothing, and
        // the player can go on sweeping from there.
        if (spawnObjectCount >= spawnObjectThreshold && targetItemFound)
            _onDustRemoved?.Invoke();
    }

    protected override void Work()
    {
        // Tested before the clutter is looked for, so the item is found even where the tip is off
        // the clutter. Once true, it stays true.
        targetItemFound |= targetItem.Contains(Node.Position);
        // The collider is on the clutter picture's node, below the node of PondClutter, so the
        // component is looked for among the parents.
        if (Touched?.GetInParents<PondClutter>() is not { } clutter)
            return;
        clutter.Marks.WipeAt(Node.Position);
        spawnObjectCount++;
        PlayStroke(SoundType.Bubble_Spawn);
        // A running timer means that the bubbles are already on. This must be asked before the
        // timer is stopped below, or each stroke would start them again. Replacing the timer moves
        // their end to 0.5 s after the latest stroke.
        if (_bubbling is not { IsRunning: true })
            _bubblePS.Play();
        _bubbling?.Stop();
        _bubbling = After(BubbleSeconds, () => _bubblePS.Stop());
    }
}
