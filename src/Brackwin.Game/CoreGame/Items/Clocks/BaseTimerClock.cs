namespace Brackwin.Game.CoreGame;

/// <summary>The small clock over an item that waits. Its fill runs from 1 down to 0.</summary>
public abstract class BaseTimerClock : Component
{
    protected BaseTimerClock() => Node.Sized(56).At(35, 35).Backed("board/clock-face").With(
        Ring = new Image("board/clock-fill") { FillMode = FillMode.Radial, Color = Palette.Sky }.Sized(56));

    public abstract float CurrentFillValue { get; }

    public bool IsTimerActive => Node.Active;

    protected Image Ring { get; }

    public abstract void ShowTimer(Action? onShown = null);

    public abstract void HideTimer(Action? onHidden = null);

    public abstract void UpdateFillValue(float value);
}
