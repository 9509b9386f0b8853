namespace Brackwin.Game.MetaGame;

/// <summary>One half of a pair; the other has the same id. It is tapped anywhere in its node's rectangle.</summary>
public abstract class BaseMatchObject : Component, IPointerClick
{
    private Action<BaseMatchObject>? _onClickAction;

    protected BaseMatchObject(int id)
    {
        this.id = id;
        Node.Blocking();
    }

    public int id { get; }

    public bool isMatched { get; private set; }

    /// <summary>Picked, and waiting for its partner.</summary>
    public bool isClicked { get; private set; }

    public void InitObject(Action<BaseMatchObject> onClickAction) => _onClickAction = onClickAction;

    public void OnPointerClick(PointerEvent e)
    {
        if (isMatched || isClicked)
            return;
        isClicked = true;
        ShowPicked();
        OnButtonClick();
    }

    public void OnButtonClick() => _onClickAction?.Invoke(this);

    public virtual void SetOnFindObject() => isMatched = true;

    public virtual void SetOnWrongFindObject() => isClicked = false;

    public virtual void PlayHintAnimation(Action onComplete) => onComplete();

    protected abstract void ShowPicked();
}

/// <summary>A loose thing: lifted while it is picked, and gone once it is matched.</summary>
public sealed class SimpleMatchObject(int id) : BaseMatchObject(id)
{
    private const float LiftSeconds = 0.15f;

    public override void SetOnFindObject()
    {
        base.SetOnFindObject();
        Node.Active = false;
    }

    public override void SetOnWrongFindObject()
    {
        base.SetOnWrongFindObject();
        Node.KillTweens();
        Node.ScaleTo(1, LiftSeconds);
    }

    protected override void ShowPicked() => Node.ScaleTo(1.3f, LiftSeconds);
}

/// <summary>A thing that stays, with a line of lights that glow while it is picked and burn on once it is matched.</summary>
/// <param name="hintObject">Shown while it is picked or hinted at.</param>
/// <param name="highlightObject">Shown once it is matched.</param>
public sealed class MatchObject(int id, Node hintObject, Node highlightObject, MatchConnectionLine connectionLine) : BaseMatchObject(id)
{
    private const float HintSeconds = 3;

    public override void SetOnFindObject()
    {
        base.SetOnFindObject();
        (hintObject.Active, highlightObject.Active) = (false, true);
        connectionLine.CompleteLine();
    }

    public override void SetOnWrongFindObject()
    {
        base.SetOnWrongFindObject();
        hintObject.Active = highlightObject.Active = false;
        connectionLine.PlayWrongLineAnimation();
    }

    public override void PlayHintAnimation(Action onComplete)
    {
        hintObject.Active = true;
        StartRoutine(Routine.Delayed(Wait.RealSeconds(HintSeconds), () =>
        {
            hintObject.Active = isClicked && !isMatched;
            onComplete();
        }));
    }

    protected override void ShowPicked()
    {
        hintObject.Active = true;
        connectionLine.PlaySelectLineAnimation();
    }
}

/// <summary>A card: tinted green while it is picked and red after a wrong pair. Matched, it fades away.</summary>
/// <param name="stateSprite">A white shape over the card, which takes the tint.</param>
public sealed class PaperMatchObject(int id, Image stateSprite) : BaseMatchObject(id)
{
    private const float FadeSeconds = 0.2f;
    private const float RotationAngle = 9;
    private const float RotationTime = 0.25f;
    private const int Wobbles = 3;

    private static readonly Color Picked = Color.Parse("#00FF3D").WithAlpha(0.5f);
    private static readonly Color Wrong = Color.Parse("#FF0000").WithAlpha(0.5f);

    private Routine? _untint;
    private Routine? _wobble;
    private float _restAngle;

    public override void SetOnFindObject()
    {
        base.SetOnFindObject();
        Node.FadeTo(0, FadeSeconds).Delayed(FadeSeconds).Eased(Curve.Linear).OnComplete(() => Node.Active = false);
    }

    public override void SetOnWrongFindObject()
    {
        base.SetOnWrongFindObject();
        Tint(Wrong);
        _untint = After(1, () => stateSprite.Node.Active = false);
    }

    // The card may be matched and switched off in mid-wobble, and the hint must still end.
    public override void PlayHintAnimation(Action onComplete)
    {
        _wobble?.Stop();
        _wobble = RoutineRunner.Instance.RoutineStart(Wobble(onComplete));
    }

    protected override void ShowPicked() => Tint(Picked);

    protected override void OnCreated() => _restAngle = Node.Angle;

    protected override void OnDestroyed() => _wobble?.Stop();

    private void Tint(Color color)
    {
        _untint?.Stop();
        (stateSprite.Color, stateSprite.Node.Active) = (color, true);
    }

    private IEnumerator<Wait> Wobble(Action onComplete)
    {
        for (int i = 0; i < Wobbles; i++)
        {
            yield return Wait.For(Node.RotateTo(_restAngle + RotationAngle, RotationTime).Eased(Curve.InOutSine));
            yield return Wait.For(Node.RotateTo(_restAngle, RotationTime).Eased(Curve.InOutSine));
        }
        yield return Wait.RealSeconds(1);
        onComplete();
    }
}
