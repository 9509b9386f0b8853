namespace Brackwin.Game.UI;

/// <summary>Scrolls until an item is as near the middle as it goes.</summary>
public sealed class ScrollRectEnsureVisible(ScrollView scroll) : Component
{
    private const float Seconds = 0.5f;

    private Routine? _routine;

    /// <summary>Calls back at once when there is nowhere to scroll.</summary>
    public void CenterOnItem(Node target, Action? onDone = null)
    {
        float from = scroll.Offset, to = scroll.OffsetToCenter(target);
        if (MathF.Abs(to - from) < 0.01f)
        {
            onDone?.Invoke();
            return;
        }
        scroll.StopMovement();
        _routine?.Stop();
        _routine = StartRoutine(Routine.Over(Seconds, t => scroll.Offset = float.Lerp(from, to, t), onDone));
    }
}
