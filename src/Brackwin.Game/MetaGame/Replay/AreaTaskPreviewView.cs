/*
 * Lists the tasks of a case and starts a replay from a finished one. Each opening with an area
 * builds the rows anew, because a row reads only once, in its constructor, whether its task is
 * done. Tapping a row hides the popups, then holds back automatic popups, camera movement and the
 * current task before the replay begins. AreaStoryPreview.ClosePreview releases those three, so a
 * change to what is held back here needs its counterpart there.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The tasks of a case, from any finished one of which its story can be replayed.</summary>
public sealed class AreaTaskPreviewView : BaseView
{
    private const float FadeInSeconds = 0.6f;
    private const float FadeOutSeconds = 0.45f;

    private readonly PopupFrame _frame;
    private readonly ScrollView _list;

    public AreaTaskPreviewView()
    {
        _frame = Popup(
            null,
            OnCloseClick,
            Kit.Body("Choose where to pick up the story."),
            _list = new ScrollView(Axis.Vertical, new Column(12)).Sized(Kit.PopupWidth, 1104));

        // The case file opens again after it when a replay ends, and must stay behind.
        Node.Order = DrawOrders.RaisedTopBar with { Order = DrawOrders.RaisedTopBar.Order + 1 };
    }

    public void ShowView(int areaId, string areaName)
    {
        _frame.Title.SetTerm(areaName);
        _list.Content.DestroyChildren();
        // A null list from the manager counts as empty, so the popup opens without rows.
        _list.Content.With((StoryPreviewManager.Instance.GetAreaTaskPreviewDatas(areaId) ?? []).Select(row => new TaskDescriptionPreviewView(row)));
        // Set before ShowView, whose fade starts from the present alpha; rows left visible would
        // show no fade in.
        _list.Content.Alpha = 0;
        ShowView();
        _list.Offset = 0;
    }

    public override void ShowView()
    {
        base.ShowView();
        FadeRows(1, FadeInSeconds);
    }

    public override void HideView()
    {
        FadeRows(0, FadeOutSeconds);
        base.HideView();
    }

    public void OnCloseClick()
    {
        StoryPreviewManager.Instance.HideAreaPreview();
        HideView();
    }

    private void FadeRows(float alpha, float seconds)
    {
        // Closing within the 0.6 s of the fade in would otherwise leave two fades pulling the same
        // alpha towards 1 and 0.
        _list.Content.KillTweens();
        _list.Content.FadeTo(alpha, seconds).Eased(Curve.InOutQuad);
    }
}

/// <summary>A row of the list. One whose task is not done gives nothing away, and takes no tap.</summary>
public sealed class TaskDescriptionPreviewView : PictureButton
{
    private readonly int _taskId;

    /// <summary>
    /// The base constructor gets no handler, since an instance method cannot be passed to it; the
    /// body assigns Clicked instead. A row that is not done shows a lock and a fixed text in place
    /// of its number and name.
    /// </summary>
    public TaskDescriptionPreviewView(AreaTaskPreviewData data)
        : base(null, null)
    {
        bool isDone = MetaAreaManager.Instance.IsAreaTaskComplete(data.areaId, data.taskId);
        (_taskId, Clicked, ShowsDisabled) = (data.taskId, OnPreviewClick, false);
        (Interactable, Face.Picture) = (isDone, isDone ? "kit/card" : "kit/well");
        Node.Sized(Kit.PopupWidth, 120);
        Face.With(
            isDone ? Kit.Heading(null, 84).Showing($"{data.taskId}.").At(Anchor.Left, 66, 4) : null,
            Kit.Body(isDone ? data.taskName : "Hidden Truth", 564, 96).Aligned(isDone ? Anchor.Left : Anchor.Center).At(6, 4),
            Kit.Icon(isDone ? "icons/next" : "icons/lock", 66).Turned(isDone ? 90 : 0).At(Anchor.Right, -60, 4));
    }

    public void OnPreviewClick()
    {
        MainUIManager views = MainUIManager.Instance;
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(false);
        views.HideView<AreaTaskPreviewView>();
        views.HideView<CaseFileView>();
        CameraRefHolder.Instance.SetCameraCanMove(false);
        MetaAreaManager.Instance.DeActiveCurrentTask();
        views.HideAllMainScreenButton();
        // The first task starts the replay as a whole, while a later one is picked out by its id.
        if (_taskId == 1)
            StoryPreviewManager.Instance.StartStoryPreview();
        else
            StoryPreviewManager.Instance.PlaySpecificStoryPreview(_taskId);
    }
}
