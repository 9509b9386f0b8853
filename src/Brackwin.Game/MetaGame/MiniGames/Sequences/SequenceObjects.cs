namespace Brackwin.Game.MetaGame;

/// <summary>A button that stays down once it is pressed, until the puzzle releases it.</summary>
public abstract class BaseSequenceObject(int id) : PointerTarget, IPointerClick
{
    private Action<BaseSequenceObject>? _onObjectClick;

    public int Id => id;

    public bool isPressed { get; private set; }

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (!isPressed)
            OnButtonClick();
    }

    public virtual void InitObject(Action<BaseSequenceObject> onObjectClick)
    {
        _onObjectClick = onObjectClick;
        SetHightLight(false);
    }

    public abstract void SetHightLight(bool isHightLight);

    public virtual void OnButtonClick()
    {
        isPressed = true;
        SoundHandler.Play(SoundType.ElectricityButtonPress);
        SetHightLight(true);
        _onObjectClick?.Invoke(this);
    }

    public virtual void ResetObject()
    {
        isPressed = false;
        SetHightLight(false);
    }

    /// <summary>Shows that it was this press that broke the order.</summary>
    public virtual void MarkWrong()
    {
    }
}

public sealed class SequenceObject(int id, Node? glow) : BaseSequenceObject(id)
{
    public override void SetHightLight(bool isHightLight) => glow?.Active = isHightLight;
}

/// <summary>A button with a mark for a right press and another for a wrong one.</summary>
public sealed class DoubleSequenceObject(int id, Node glow, Node rightGO, Node wrongGO) : BaseSequenceObject(id)
{
    public override void SetHightLight(bool isHightLight) => (glow.Active, rightGO.Active, wrongGO.Active) = (isHightLight, isHightLight, false);

    public override void MarkWrong() => (rightGO.Active, wrongGO.Active) = (false, true);
}
