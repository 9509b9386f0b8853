/*
 * Adapts the shared drag-and-drop puzzle to its kinds. The base class hears of each placed piece,
 * keeps count and completes the game; these types override its hooks to fade an outline in and
 * out, to end unasked hints at the first touch, or to settle both ends of a wire at once.
 * ClockRepairMG keeps the base behaviour unchanged.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The pieces of a picture, whose outline shows while a piece is held.</summary>
public sealed class DragAndDropObjectMG(string gameName, string gameDescription, Node table, Image outline)
    : BaseDragAndDropObjectMG(gameName, gameDescription, table)
{
    private const float OutlineTime = 0.6f;

    private Routine? _outlineAnimation;

    public override void Init()
    {
        outline.Hidden().Color = Color.White.WithAlpha(0);
        base.Init();
    }

    protected override void PlayHint(DragObject piece)
    {
        StartRoutine(OutlineIn());
        Hint.PlayHintAnimation(
            piece, piece.GetSprite(), OutlineIn(), OutlineOut(), OnHintPlayed, piece.GetCorrectPosition(), piece.GetHandTempPosition());
    }

    protected override void OnPointerDownOnObject()
    {
        // The setter also stops the hint loop, so no further unasked hint starts once a piece has
        // been touched.
        IsTutorialPlayed = true;
        FadeOutline(OutlineIn());
    }

    protected override void OnObjectReleased() => FadeOutline(OutlineOut());

    /// <summary>
    /// Replaces the base response, which calls the vibrator as well.
    /// </summary>
    protected override void OnWrongPlace() => Shake();

    private void FadeOutline(IEnumerator<Wait> fade)
    {
        // If a piece is picked up within 0.6 seconds of a release, the old fade-out would
        // otherwise run on and switch the outline off while the piece is held.
        _outlineAnimation?.Stop();
        _outlineAnimation = StartRoutine(fade);
    }

    private IEnumerator<Wait> OutlineIn()
    {
        outline.Node.Active = true;
        yield return Wait.For(BaseMGHintAnimation.DoImageInAnimationCo(outline, OutlineTime));
    }

    private IEnumerator<Wait> OutlineOut()
    {
        yield return Wait.For(BaseMGHintAnimation.DoImageOutAnimationCo(outline, OutlineTime));
        outline.Node.Active = false;
    }
}

public sealed class ClockRepairMG(string gameName, string gameDescription, Node table) : BaseDragAndDropObjectMG(gameName, gameDescription, table);

public sealed class DragAndDropGearMG(string gameName, string gameDescription, Node table) : BaseDragAndDropObjectMG(gameName, gameDescription, table)
{
    protected override void OnPointerDownOnObject() => IsTutorialPlayed = true;
}

/// <summary>Cut wires. Either end may be dragged; placing it settles the other end too.</summary>
public sealed class ElectricBoardMG(string gameName, string gameDescription, Node table) : BaseDragAndDropObjectMG(gameName, gameDescription, table)
{
    /// <summary>The ids of the two ends of each wire.</summary>
    public required IReadOnlyList<(int First, int Second)> wireCombinations { get; init; }

    public override void CheckForCompleteGame(int id)
    {
        // For a wire (2, 5), id 5 gives 2. An id may be 0, so -1 marks one that belongs to no
        // wire.
        int pairedId = wireCombinations.Where(wire => wire.First == id || wire.Second == id)
            .Select(wire => wire.First == id ? wire.Second : wire.First)
            .FirstOrDefault(-1);
        Log.Info($"gearId {id}, pairedObjectId {pairedId}");
        if (pairedId >= 0)
        {
            // Comes before the base call, which compares the placed count with all pieces: the
            // last drop settles two ends, and only with both counted do the numbers meet.
            MarkPlaced(pairedId);
            PieceWith(pairedId).DisableInterAction();
        }
        base.CheckForCompleteGame(id);
    }

    protected override void PlayHint(DragObject piece) => Hint.PlayHintAnimation(
        piece, piece.GetSprite(), null, null, OnHintPlayed, piece.HandTransformEndPosition.Position, piece.GetHandTempPosition());
}
