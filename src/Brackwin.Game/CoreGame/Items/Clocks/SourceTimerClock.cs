namespace Brackwin.Game.CoreGame;

/// <summary>The clock of generators, breakables and chests. It is drawn with its item, also while that is dragged.</summary>
public sealed class SourceTimerClock : BaseTimerClock
{
    /// <summary>Darkens an item's picture for as long as it waits.</summary>
    public static readonly Color WaitingTint = Color.Parse("#A9A2B0");

    private readonly CoolDownTimerEffect _effect;

    /// <param name="itemBody">Hosts the closing effect, which hides the clock.</param>
    public SourceTimerClock(Node itemBody)
    {
        _effect = itemBody.AddChild(new CoolDownTimerEffect(this));
        Node.Active = false;
    }

    public override float CurrentFillValue => Ring.Fill;

    public bool IsClosing => _effect.IsPlaying;

    public override void ShowTimer(Action? onShown = null)
    {
        Clear();
        Node.Active = true;
        onShown?.Invoke();
    }

    /// <summary>On a clock that is hidden already, the action is dropped.</summary>
    public override void HideTimer(Action? onHidden = null)
    {
        if (!IsTimerActive)
            return;
        _effect.PlayTimerAnimation(() =>
        {
            Ring.Fill = 1;
            onHidden?.Invoke();
        });
    }

    public override void UpdateFillValue(float value) => Ring.Fill = value;

    /// <summary>Hides it at once, without the effect or its action.</summary>
    public void Clear()
    {
        _effect.Cancel();
        (Node.Active, Ring.Fill) = (false, 1);
    }
}
