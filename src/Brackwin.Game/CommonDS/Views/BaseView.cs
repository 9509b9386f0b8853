namespace Brackwin.Game.CommonDS;

/// <summary>A screen or popup. Its node fills its canvas and is active exactly while it is shown; its constructor builds its tree.</summary>
public abstract class BaseView : Component
{
    protected BaseView() => Node.Stretched().Hidden();

    /// <summary>Among popups that open by themselves, the lowest goes first.</summary>
    public int PriorityToShow { get; protected init; }

    public bool IsActive => Node.Active;

    public bool IsActiveInHierarchy => Node.ActiveInHierarchy;

    protected bool PlayInSfx { get; set; }

    protected BaseUiAnimation? UiAnimation { get; set; }

    protected IReadOnlyList<BasePopupOpenCondition> PopupOpenConditions { get; init; } = [];

    /// <summary>Whether it may open by itself now.</summary>
    public bool CanShowPopup() => PopupOpenConditions.All(condition => condition.IsConditionTrue());

    public virtual void ShowView()
    {
        OnPopupOpened();
        Node.BringToFront();
        Node.Active = true;
        if (UiAnimation is null)
            AfterShowFxComplete();
        else
            UiAnimation.StartShowAnimation(AfterShowFxComplete);
        if (PlayInSfx)
            SoundHandler.Play(SoundType.PopupIn);
    }

    public virtual void HideView()
    {
        if (UiAnimation is null || !IsActive)
            AfterHideFxComplete();
        else
            UiAnimation.StartHideAnimation(AfterHideFxComplete);
    }

    public virtual void AfterHideFxComplete()
    {
        try
        {
            Node.Active = false;
            OnPopupClosed();
        }
        catch
        {
            AnalyticsManager.InstanceOrNull?.SetCrashReportCustomKey("View", GetType().FullName!);
            throw;
        }
    }

    public virtual void AfterShowFxComplete()
    {
    }

    public virtual void OnPopupOpened() => AutoPopupHandler.InstanceOrNull?.AddInCurrentOpenPopupList(this);

    public virtual void OnPopupClosed() => AutoPopupHandler.InstanceOrNull?.OnPopupClose(this);

    public virtual void OnCloseButtonClick()
    {
        SoundHandler.Play(SoundType.ButtonClick);
        HideView();
    }

    protected override void OnDestroyed() => AutoPopupHandler.InstanceOrNull?.OnPopupDestroy(this);

    /// <summary>Makes this view the usual popup: a framed column over a dim, which pops in with a sound.</summary>
    /// <param name="onClose">Null for a popup without a close button.</param>
    protected PopupFrame Popup(string? title, Action? onClose, params IEnumerable<IHasNode?> rows)
    {
        var frame = new PopupFrame(title, onClose, rows);
        PopIn(frame);
        return frame;
    }

    /// <summary>The same dim, effect and sound for a popup of another shape.</summary>
    protected void PopIn(IHasNode panel)
    {
        Node.With(Kit.Dim(), panel);
        UiAnimation = Node.Add(new PopUpAlphaAnimation(panel.Node));
        PlayInSfx = true;
    }
}

/// <summary>A view that is no popup: showing it never holds up the popups that open by themselves.</summary>
public abstract class ScreenView : BaseView
{
    public sealed override void OnPopupOpened()
    {
    }

    public sealed override void OnPopupClosed()
    {
    }
}
