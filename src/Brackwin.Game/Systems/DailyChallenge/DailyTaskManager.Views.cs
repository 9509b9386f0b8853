namespace Brackwin.Game.Systems;

// The day's views wear its set's look, so they are built for each day and go with it.
public sealed partial class DailyTaskManager
{
    private const float InfoDelay = 0.5f;
    private const int FramesUntilOffer = 2;

    private static MainUIManager Views => MainUIManager.Instance;

    private static Node OfferButtonParent => Views.GetView<HomeView>().dailyTaskOffersButtonParent;

    // Closing one of them lets the next queued popup open, which must not be another of the old day's.
    private static void DestroyPreviousViews()
    {
        AutoPopupHandler.Instance.Withdraw(view => view is DailyTaskAnnouncementView or DailyTaskOfferView or DailyTaskView);
        Views.DestroyView<DailyTaskAnnouncementView>();
        Views.DestroyView<DailyTaskOfferView>();
        Views.DestroyView<DailyTaskView>();
        Views.DestroyView<DailyTaskInfoView>();
        OfferButtonParent.DestroyChildren();
    }

    private static void AutoOpenDailyTask()
    {
        LiveFeatures.AddInAutoOpen<DailyTaskAnnouncementView>();
        DailyTaskView tasks = Views.GetView<DailyTaskView>();
        LiveFeatures.AddInAutoOpen<DailyTaskView>(() => tasks.After(InfoDelay, tasks.OnInfoViewButtonClick));
    }

    private static void AutoOpenOfferView()
    {
        if (GameStatsCollector.Instance.TodaySessionCount > 1)
            RoutineRunner.Instance.WaitYieldNull(FramesUntilOffer, () => LiveFeatures.AddInAutoOpen<DailyTaskOfferView>());
    }

    private void SpawnViews()
    {
        DailyTaskSetDataSO set = DailyTaskSetSO;
        Views.SpawnView(() => new DailyTaskAnnouncementView(set));
        Views.SpawnView(() => new DailyTaskView(set, WeeklyRewardsDataSet));
        Views.SpawnView(() => new DailyTaskInfoView(set));
        Views.SpawnView(() => new DailyTaskOfferView(set))?.SetOffer(set.offerRewards, set.purchaseDataSo.IAPPurchaseData);
        if (set.offerButton is { } icon)
            OfferButtonParent.AddChild(new DailyTaskOfferButton(icon));
    }
}
