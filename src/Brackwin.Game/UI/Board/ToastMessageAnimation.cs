/*
 * Shows brief messages over the board with pooled labels. PlayTextAnimation first checks the term
 * against the time it was last shown, then borrows a label, sets its text and starts a routine
 * that lifts, scales and fades it and finally returns it to the pool. Several toasts can run side
 * by side, each with its own label.
 */
namespace Brackwin.Game.UI;

/// <summary>Words that rise from a spot of the board and fade.</summary>
public sealed class ToastMessageAnimation : Component
{
    public const float RepeatSeconds = 0.25f;

    private const float LifeSeconds = 1.2f;
    private const float Rise = 110;
    private const float ScreenMargin = 18;

    /// <summary>
    /// Full strength until 0.7 of the 1.2 seconds, which is 0.84 seconds in, then a fade to
    /// nothing.
    /// </summary>
    private static readonly Curve AlphaCurve = new((0, 1), (0.7f, 1), (1, 0));
    private static readonly Curve PopCurve = new((0, 0.6f), (0.1f, 1.08f), (0.18f, 1));

    private readonly ItemPool<Label> _toastMessagePool = new(() => Kit.Outlined(null, 52, 0), initialPoolSize: 3, regeneratePoolSize: 2);
    private readonly Dictionary<string, double> _messageLastShownDict = [];
    private readonly Node _toastParent;

    public ToastMessageAnimation()
    {
        _toastParent = Node.AddChild(new Canvas(GameScenes.BoardCamera)).Node;
        _toastParent.Order = DrawOrders.Toast;
        _toastMessagePool.InitializeItemPool(_toastParent);
    }

    /// <summary>Shows a term at a world position, unless the same one was shown within the last <paramref name="duration"/> seconds.</summary>
    public void PlayTextAnimation(string message, Vector2 position, float duration = RepeatSeconds)
    {
        if (!CanPlayAnimation(message, duration))
            return;
        Label text = _toastMessagePool.GetOrCreateItem()!;
        // Set before the routine starts, because the routine measures the label to keep it on the
        // screen.
        MergeLocalization.SetTerm(text, message);
        StartRoutine(PlayToastAnimation(text, position));
        if (message == MessageConstants.BOARD_FULL)
            SoundHandler.Play(SoundType.BoardFull);
    }

    /// <summary>A yes counts as a showing.</summary>
    public bool CanPlayAnimation(string message, float duration)
    {
        // A refusal leaves the stored time alone, so steady tapping cannot hold a message back:
        // shown at 10.0 with a limit of 0.25, it is refused at 10.2 and shown again at 10.3.
        if (_messageLastShownDict.TryGetValue(message, out double shown) && Time.Game - shown <= duration)
            return false;
        _messageLastShownDict[message] = Time.Game;
        return true;
    }

    private IEnumerator<Wait> PlayToastAnimation(Label text, Vector2 position)
    {
        Vector2 start = _toastParent.ToLocal(position);
        // How far the label's centre may stray from the middle: a canvas of 1080 and a label of
        // 400 give 340 - 18 = 322. The floor of 0 centres a label that is too wide, where Clamp
        // would otherwise throw for crossed limits.
        float reach = MathF.Max(0, (_toastParent.Size.X - text.Node.Size.X) / 2 - ScreenMargin);
        start.X = Math.Clamp(start.X, -reach, reach);
        yield return Wait.Over(LifeSeconds, t =>
        {
            text.Node.LocalPosition = start + new Vector2(0, Rise * t);
            text.Faded(AlphaCurve.Evaluate(t)).Scaled(PopCurve.Evaluate(t));
        });
        _toastMessagePool.ReturnItemToPool(text);
    }
}
