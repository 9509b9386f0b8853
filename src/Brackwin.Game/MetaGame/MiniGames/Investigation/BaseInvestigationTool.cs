namespace Brackwin.Game.MetaGame;

public enum InvestigationToolType
{
    CleaningBrush = 0,
    SolderingMachine = 1,
    Extractor = 2,
    MagnifyingGlass = 3,
    FingerPrintPowder = 4,
}

/// <summary>
/// A tool that lies in the kit, as its <see cref="Icon"/>, or is out in the hand. Only its picture is switched off when it goes back,
/// so whatever it has set going runs to its end.
/// </summary>
public abstract class BaseInvestigationTool : HandTool
{
    protected const float FadeSeconds = 0.5f;

    private const float FadePause = 0.2f;
    private const float ReportDelay = 0.5f;

    private static readonly Vector2 RestPosition = new(350, 0);

    private Action<InvestigationToolType>? _onUsedAction;
    private Routine? _handFade;
    private Routine? _kitFade;
    private bool _isSpent;

    /// <param name="term">Its name in the kit.</param>
    protected BaseInvestigationTool(InvestigationToolType toolType, string picture, string term) : base(Drawn(picture).Hidden())
    {
        (this.toolType, Icon) = (toolType, new ToolClicker(toolType, picture, term));
        spriteRenderer.Color = Color.White.WithAlpha(0);
        Node.AnchoredPosition = RestPosition;
    }

    public InvestigationToolType toolType { get; }

    public ToolClicker Icon { get; }

    /// <summary>Where the hint takes it: the next place that wants it.</summary>
    public abstract Node TargetPos { get; }

    public int minimumObjectsRequired { get; init; }

    public int spawnObjectCount { get; protected set; }

    public bool IsOut => spriteRenderer.Node.Active;

    public static IEnumerator<Wait> DoImageInAnimationCo(Graphic sprite, float time, Action? action) =>
        Then(BaseMGHintAnimation.DoImageInAnimationCo(sprite, time), action);

    public static IEnumerator<Wait> DoImageOutAnimationCo(Graphic sprite, float time, Action? action) =>
        Then(BaseMGHintAnimation.DoImageOutAnimationCo(sprite, time), action);

    public static IEnumerator<Wait> DoImageBlinkAnimation(Graphic sprite, float time)
    {
        yield return Wait.For(DoImageInAnimationCo(sprite, time, null));
        yield return Wait.For(DoImageOutAnimationCo(sprite, time, null));
    }

    public void Init(Action<InvestigationToolType> onUsedAction) => _onUsedAction = onUsedAction;

    public virtual void EnableTool(Action? onComplete)
    {
        if (!IsOut)
            SoundHandler.Play(SoundType.PutDownWheel);
        spriteRenderer.Node.Active = true;
        CrossFade(DoImageInAnimationCo(spriteRenderer, FadeSeconds, null), DoImageOutAnimationCo(Icon.toolInKit, FadeSeconds, onComplete));
    }

    /// <summary>For a tool that is in the kit already nothing happens, not even the action.</summary>
    public void DisableTool(Action? onComplete)
    {
        if (IsOut)
            CrossFade(DoImageOutAnimationCo(spriteRenderer, FadeSeconds, PutAway), DoImageInAnimationCo(Icon.toolInKit, FadeSeconds, onComplete));
    }

    // It may be put back while the pointer still holds it.
    public override void OnDrag(PointerEvent e)
    {
        if (IsOut)
            base.OnDrag(e);
    }

    public override void OnPointerUp(PointerEvent e) => CheckForUse();

    public void OnToolCanNotUse() => Icon.Refuse();

    public void OnToolUsed() => _onUsedAction?.Invoke(toolType);

    public virtual bool IsToolUsed() => spawnObjectCount >= minimumObjectsRequired;

    protected void CheckForUse()
    {
        if (_isSpent || !IsToolUsed())
            return;
        _isSpent = true;
        Finish();
    }

    /// <summary>Once, when its job is done.</summary>
    protected virtual void Finish()
    {
        SoundHandler.Play(SoundType.ConnectRightOption);
        Icon.ShowDone();
        DisableTool(null);
        After(ReportDelay, OnToolUsed);
    }

    protected void FadeOut(Graphic sprite, Action? action = null) => StartRoutine(DoImageOutAnimationCo(sprite, FadeSeconds, action));

    private static IEnumerator<Wait> Then(IEnumerator<Wait> fade, Action? action)
    {
        yield return Wait.For(fade);
        yield return Wait.Seconds(FadePause);
        action?.Invoke();
    }

    private void CrossFade(IEnumerator<Wait> hand, IEnumerator<Wait> kit)
    {
        _handFade?.Stop();
        _kitFade?.Stop();
        (_handFade, _kitFade) = (StartRoutine(hand), StartRoutine(kit));
    }

    private void PutAway() => (spriteRenderer.Node.Active, Node.AnchoredPosition) = (false, RestPosition);
}
