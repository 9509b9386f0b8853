namespace Brackwin.Game.Systems;

/// <summary>The way to the task screen, with the claimed tasks across its foot.</summary>
public sealed class DailyTaskButton : EntryButton
{
    private readonly ProgressBar _progress = new(Width, 48);

    public DailyTaskButton()
        : base("challenge/entry", OnButtonClicked) => Face.With(_progress.Docked(Anchor.Bottom));

    public void SetButton()
    {
        if (DailyTaskManager.InstanceOrNull is not { PlayerData: { } today } challenge)
        {
            Node.Active = false;
            return;
        }
        if (today.AreAllNormalTasksClaimed())
            _progress.Show(today.GetAllClaimedTasks().Count, today.GetAllTasks().Count);
        else
            _progress.Show(today.GetNormalClaimedTasks().Count, today.normalTaskPlayerDataList.Count);
        (Alert.Node.Active, Node.Active) = (challenge.CanShowNotification(), true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        DailyTaskManager.onDataUpdate += SetButton;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetButton();
    }

    protected override void OnDestroyed()
    {
        DailyTaskManager.onDataUpdate -= SetButton;
        base.OnDestroyed();
    }

    private static void OnButtonClicked() => MainUIManager.Instance.ShowView<DailyTaskView>();
}

/// <summary>Some days' offers have a button of their own, which goes with the day.</summary>
public sealed class DailyTaskOfferButton : EntryButton
{
    public DailyTaskOfferButton(Picture icon)
        : base(icon, OnButtonClicked) => Node.Add(new Countdown<DailyTaskManager>(OnTick));

    private static void OnButtonClicked() => MainUIManager.Instance.ShowView<DailyTaskOfferView>();

    private void OnTick(double remaining) => ShowTimer(LiveFeatures.TimeLeft(remaining));
}
