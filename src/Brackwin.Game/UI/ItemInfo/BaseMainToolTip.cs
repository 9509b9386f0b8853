namespace Brackwin.Game.UI;

/// <summary>A bubble that points at an info button, and goes after a while or at the first press elsewhere.</summary>
public abstract class BaseMainToolTip : ScreenView, IUpdate
{
    private const float ShownSeconds = 3;
    private const float PopSeconds = 0.2f;

    private Tooltip _bubble = null!;
    private long _shownFrame;

    public virtual void ShowToolTip(BaseReward reward, Node infoButtonTransform)
    {
        ShowView();
        StopAllRoutines();
        _shownFrame = Time.Frame;
        _bubble.Scaled(1).PointAt(infoButtonTransform);
        StartRoutine(Routine.Over(PopSeconds, t => _bubble.Scaled(Curve.OutBack.Evaluate(t))));
        After(ShownSeconds, HideView);
    }

    // A quick click is pressed and released in the very frame that shows the bubble.
    void IUpdate.Update()
    {
        if (Pointer.WasPressed && Time.Frame != _shownFrame && !_bubble.Node.ScreenRect.Contains(Pointer.Position))
            HideView();
    }

    /// <summary>Builds the bubble; each kind calls it once, in its constructor.</summary>
    protected void Bubble(params IEnumerable<IHasNode?> rows) => Node.With(_bubble = new Tooltip(rows).Blocking()).Order = DrawOrders.Tooltip;
}
