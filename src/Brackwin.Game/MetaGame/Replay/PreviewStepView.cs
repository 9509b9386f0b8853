namespace Brackwin.Game.MetaGame;

/// <summary>A screen of the replay, with its ways back, on and out. The way chosen is taken once the screen has gone.</summary>
public abstract class PreviewStepView : BaseView
{
    private Action? _afterHide;

    protected PreviewStepView()
    {
        PreviousButton = Kit.Button("Previous", OnPreviousPreviewClick, ButtonColor.Harbour).At(Anchor.Bottom, -312, 96);
        NextButton = Kit.Button("Next", OnNextPreviewClick).At(Anchor.Bottom, 312, 96);
        NextButton.ShowsDisabled = false;
    }

    protected static StoryPreviewManager Replay => StoryPreviewManager.Instance;

    protected KitButton PreviousButton { get; }

    protected KitButton NextButton { get; }

    public override void ShowView()
    {
        PreviousButton.Node.Active = Replay.IsPreviousPreviewAvailable();
        base.ShowView();
    }

    public virtual void OnNextPreviewClick() => Leave(Replay.PlayNextStoryPreview);

    public virtual void OnPreviousPreviewClick() => Leave(Replay.PlayPreviousStoryPreview);

    public void OnClosedPreviewClick() => Leave(Replay.ClosePreview);

    public override void AfterHideFxComplete()
    {
        Action? next = _afterHide;
        _afterHide = null;
        base.AfterHideFxComplete();
        next?.Invoke();
    }

    /// <summary>Makes this the usual popup, with the replay's buttons over it.</summary>
    protected void Present(IHasNode panel, bool hasNext = true)
    {
        PopIn(panel);
        AddButtons(hasNext);
    }

    protected void AddButtons(bool hasNext) =>
        Node.With(PreviousButton, hasNext ? NextButton : null, Kit.CloseButton(OnClosedPreviewClick).Docked(Anchor.TopRight, -36, -36));

    protected void Leave(Action? then)
    {
        _afterHide = then;
        HideView();
    }
}
