namespace Brackwin.Engine;

/// <summary>A rectangle that can be clicked. It has no look of its own.</summary>
public class Button(Action? onClick = null) : PointerTarget, IPointerDown, IPointerUp, IPointerClick
{
    /// <summary>Assign to replace the listeners, or add to them.</summary>
    public Action? Clicked { get; set; } = onClick;

    /// <summary>When false it still stops the pointer, but does not answer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            IsPressed &= value;
            OnStateChanged();
        }
    } = true;

    public bool IsPressed { get; private set; }

    void IPointerDown.OnPointerDown(PointerEvent e) => SetPressed(Interactable);

    void IPointerUp.OnPointerUp(PointerEvent e) => SetPressed(false);

    void IPointerClick.OnPointerClick(PointerEvent e)
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    /// <summary>Called when <see cref="IsPressed"/> or <see cref="Interactable"/> has changed.</summary>
    protected virtual void OnStateChanged()
    {
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetPressed(false);
    }

    private void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        OnStateChanged();
    }
}
