namespace Brackwin.Game.Systems;

/// <summary>The way to the sideshow: "Free" while the day's game waits, and otherwise the time until the next.</summary>
public sealed class MysteryCapsButton : LiveEntryButton<MysteryCapsManager>
{
    public MysteryCapsButton()
        : base("caps/entry", OnButtonClick_OpenMysteryCapsAnnouncementView) =>
        Node.Add(new Animator(new Clip("Bob", loops: true).Y(Icon, (0, 9), (1, 21), (2.2f, 21), (3.2f, 9))) { Idle = "Bob" });

    /// <summary>A game that is still unfinished comes first: starting another would throw it away.</summary>
    public static void OnButtonClick_OpenMysteryCapsAnnouncementView()
    {
        if (MysteryCapsManager.Instance.IsGameUnfinished)
            MysteryCapsManager.Instance.ResumeGame();
        else if (MysteryCapsManager.Instance.IsFreeMysteryCapAvailable())
            MainUIManager.Instance.ShowView<MysteryCapsStartView>();
        else
            MainUIManager.Instance.ShowView<MysteryCapsIAPPurchaseView>();
    }

    public void CheckForTutorial()
    {
        if (!Node.ActiveInHierarchy)
            return;
        AutoPopupHandler.Instance.AddAction(() =>
        {
            // The lesson is a free game begun from this button, and by its turn either may be gone, or an unfinished game be in its way.
            MysteryCapsManager manager = MysteryCapsManager.Instance;
            if (Node.ActiveInHierarchy && manager.IsFreeMysteryCapAvailable() && !manager.IsGameUnfinished)
                TutorialManager.Instance.TryStartTutorial(TutorialType.MysteryCapIntro);
            AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);
        });
    }

    protected override bool IsOpen(MysteryCapsManager manager) => manager.IsRunning;

    protected override void SetMarkers(MysteryCapsManager manager)
    {
        ShowsTimer = true;
        Alert.Node.Active = manager.IsFreeMysteryCapAvailable();
        if (Alert.Node.Active)
            ShowWord("Free");
        CheckForTutorial();
    }
}
