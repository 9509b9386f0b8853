namespace Brackwin.Game.Systems;

/// <summary>The rules by which live features start and open by themselves.</summary>
public static class LiveFeatures
{
    private const int EveryLaunch = -1;

    private static readonly RunLocal<IReadOnlySet<Type>?> Chosen = new();

    /// <summary>Keeps all features off for this run but those with these managers, so that one can be played without the others' popups.</summary>
    public static void RunOnly(IReadOnlySet<Type> managers) => Chosen.Value = managers;

    public static bool MayRun(IManagerLoader manager) => Chosen.Value?.Contains(manager.GetType()) ?? true;

    /// <summary>Whether this is one of the day's launches in which a popup with that setting opens: 2 means the 2nd, the 4th and so on.</summary>
    public static bool OpensInThisLaunch(int autoOpenInSessionMultipleOf)
    {
        int launch = GameStatsCollector.Instance.TodaySessionCount;
        return autoOpenInSessionMultipleOf switch
        {
            EveryLaunch => true,
            0 => launch == 0,
            int multiple => launch % multiple == 0,
        };
    }

    /// <summary>Puts a view of the home scene in the queue of popups that open by themselves.</summary>
    public static void AddInAutoOpen<TView>(Action? afterShown = null) where TView : BaseView
    {
        TView view = MainUIManager.Instance.GetView<TView>();
        AutoPopupHandler.Instance.AddInAutoOpenPopupList(view, () =>
        {
            view.ShowView();
            afterShown?.Invoke();
        });
    }

    /// <summary>A countdown's text, such as "2d 5h".</summary>
    public static string TimeLeft(double seconds) => TimerUtility.FormateTime(TimeSpan.FromSeconds(seconds));
}
