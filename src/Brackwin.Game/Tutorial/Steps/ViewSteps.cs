/*
 * Steps that open a view, or hold a tutorial back until popups are gone. Each raises OnStartStep
 * before it looks at its view or popups, so a listener can still supply them at that moment. The
 * wait steps share one polling routine, and their subclasses say only what counts as open and
 * which dim to put back at the end.
 */
namespace Brackwin.Game.Tutorials;

/// <summary>Opens a view and ends at once.</summary>
public sealed class ShowViewStep(float openDelay = 0) : BaseTutorialStep
{
    private BaseView? _view;

    public void SetView(BaseView view) => _view = view;

    public void SetCookingMachineTutorialView() => SetView(CoregameUiManager.Instance.GetView<CookingMachineTutorialView>());

    protected override void OnStartStep1()
    {
        RaiseOnStartStep();
        SetBackground(true);
        // The view is looked up only once the delay is over. With none set, the step still ends,
        // so the tutorial moves on.
        After(openDelay, () =>
        {
            _view?.ShowView();
            EndStep();
        });
    }
}

/// <summary>Takes the dim away for as long as the player has a popup to deal with.</summary>
public abstract class BaseWaitStep : BaseTutorialStep
{
    private const float PollSeconds = 0.1f;

    protected abstract bool IsAnyOpen { get; }

    protected sealed override void OnStartStep1()
    {
        RaiseOnStartStep();
        SetBackground(true);
        StartRoutine(Poll());
    }

    protected abstract void OnAllClosed();

    private IEnumerator<Wait> Poll()
    {
        // Tested before the first wait, so with nothing open the step ends without a pause.
        while (IsAnyOpen)
        {
            Overlay.SetActivateBackGround(false, 0);
            yield return Wait.Seconds(PollSeconds);
        }
        // The dim must be back before EndStep, which stops this step's routines and hands over to
        // what follows.
        OnAllClosed();
        EndStep();
    }
}

public sealed class WaitForAllPopupCloseStep : BaseWaitStep
{
    protected override bool IsAnyOpen => AutoPopupHandler.Instance.currentOpenPopupList.Count > 0;

    protected override void OnAllClosed() => SetBackground(true);
}

/// <summary>Waits for those of the board's popups that are added as it starts.</summary>
public sealed class WaitForPopupCloseStep : BaseWaitStep
{
    private readonly List<Node> _popUps = [];

    /// <summary>
    /// A popup that is not yet showing counts as closed, and an empty list ends the wait at once.
    /// </summary>
    protected override bool IsAnyOpen => _popUps.Exists(static popup => popup.ActiveInHierarchy);

    public void AddNewSourceDiscoveredView() => Add<NewDiscoveredSourceView>();

    public void AddCookingMachineTutorialView() => Add<CookingMachineTutorialView>();

    public void AddCookingTutorialView() => AddCookingMachineTutorialView();

    public void AddClocheAnimationView() => Add<ClocheAddView>();

    public void AddOrderManiaInfoView() => Add<OrderManiaInfoView>();

    public void AddOrderManiaRewardView() => Add<OrderManiaRewardView>();

    protected override void OnAllClosed() => Overlay.SetActivateBackGround(true, 0);

    private void Add<TView>() where TView : BaseView => _popUps.Add(CoregameUiManager.Instance.GetView<TView>().Node);
}
