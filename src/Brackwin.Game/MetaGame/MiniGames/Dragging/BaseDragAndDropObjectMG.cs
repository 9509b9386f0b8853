namespace Brackwin.Game.MetaGame;

/// <summary>Pieces to be dragged to their places. A wrong drop shakes the table.</summary>
public abstract class BaseDragAndDropObjectMG : BaseMiniGame
{
    private readonly SortedSet<int> _placedObjectId = [];
    private readonly List<int> _notPlacedObjectId = [];
    private readonly NudgeAnimation _onNudgeAnimation;

    protected BaseDragAndDropObjectMG(string gameName, string gameDescription, Node table)
        : base(gameName, gameDescription) =>
        Node.With(_onNudgeAnimation = new VibrateAnimation(new Vector2(0.22f, 0)).With(table), Hint = new JoinTheImageHintAnimation());

    /// <summary>The pieces, in the order of their ids. Those count from 0, but from 1 for gears.</summary>
    public required IReadOnlyList<DragObject> dragAndDropGears { get; init; }

    protected JoinTheImageHintAnimation Hint { get; }

    public override void Init()
    {
        base.Init();
        foreach (DragObject piece in dragAndDropGears)
        {
            piece.InitObject(CheckForCompleteGame, OnPointerDownOnObject, OnObjectReleased, OnWrongPlace);
            _notPlacedObjectId.Add(piece.id);
        }
    }

    public override void PlayHint() => HintAtOneOf(_notPlacedObjectId, id => PlayHint(PieceWith(id)));

    public virtual void CheckForCompleteGame(int id)
    {
        MarkPlaced(id);

        // A train of gears is built up from its first: one that is placed out of turn waits for those before it.
        for (int next = 1; _placedObjectId.Contains(next); next++)
            dragAndDropGears[next - 1].SetPlacedState();
        if (_placedObjectId.Count == dragAndDropGears.Count)
            CompleteGame();
    }

    protected DragObject PieceWith(int id) => dragAndDropGears.First(piece => piece.id == id);

    protected void MarkPlaced(int id)
    {
        _placedObjectId.Add(id);
        _notPlacedObjectId.Remove(id);
    }

    protected void Shake() => _onNudgeAnimation.PlayNudgeAnimation();

    protected virtual void PlayHint(DragObject piece) =>
        Hint.PlayHintAnimation(piece, piece.GetSprite(), null, null, OnHintPlayed, piece.GetCorrectPosition(), piece.GetHandTempPosition());

    protected virtual void OnPointerDownOnObject()
    {
    }

    protected virtual void OnObjectReleased()
    {
    }

    protected virtual void OnWrongPlace()
    {
        Vibrator.Vibrate(Vibrator.dropIntensity);
        Shake();
    }
}
