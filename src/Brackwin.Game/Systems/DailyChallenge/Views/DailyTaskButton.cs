/*
 * Provides two entry buttons, one that opens the task screen and one that opens the day's offer.
 * The first takes its bar and alert from the manager's data for today, and the second shows the
 * time left through a countdown on its own node.
 */
namespace Brackwin.Game.Systems;

/// <summary>The way to the task screen, with the claimed tasks across its foot.</summary>
public sealed class DailyTaskButton : LiveEntryButton<DailyTaskManager>
{
    private readonly ProgressBar _progress = new(Width, 48);

    public DailyTaskButton()
        : base("challenge/entry", OnButtonClicked, withCountdown: false) => Face.With(_progress.Docked(Anchor.Bottom));

    protected override bool IsOpen(DailyTaskManager manager) => manager.PlayerData is not null;

    protected override void SetMarkers(DailyTaskManager challenge)
    {
        DailyTaskSystemPlayerData today = challenge.Today;
        // The total grows once the normal tasks are claimed. With three normal tasks out of five
        // in all, the bar goes from 2 of 3 straight to 3 of 5.
        if (today.AreAllNormalTasksClaimed())
            _progress.Show(today.GetAllClaimedTasks().Count, today.GetAllTasks().Count);
        else
            _progress.Show(today.GetNormalClaimedTasks().Count, today.normalTaskPlayerDataList.Count);
        Alert.Node.Active = challenge.CanShowNotification();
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
