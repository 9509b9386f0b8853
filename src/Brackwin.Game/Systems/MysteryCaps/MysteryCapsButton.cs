namespace Brackwin.Game.Systems;

/// <summary>The way to the sideshow: "Free" while the day's game waits, and otherwise the time until the next.</summary>
public sealed class MysteryCapsButton : LiveEntryButton<MysteryCapsManager>
{
    public MysteryCapsButton()
        : base("caps/entry", OnButtonClick_OpenMysteryCapsAnnouncementView) =>
        Node.Add(new Animator(new Clip("Bob", loops: true).Y(Icon, (0, 9), (1, 21), (2.2f, 21), (3.2f, 9))) { Idle = "Bob" });

    public static void OnButtonClick_OpenMysteryCapsAnnouncementView()
    {
        if (MysteryCapsManager.Instance.IsFreeMysteryCapAvailable())
            MainUIManager.Instance.ShowView<MysteryCapsStartView>();
        else
            MainUIManager.Instance.ShowView<MysteryCapsIAPPurchaseView>();
    }

    protected override bool IsOpen(MysteryCapsManager manager) => manager.IsRunning;

    protected override void SetMarkers(MysteryCapsManager manager)
    {
        ShowsTimer = true;
        Alert.Node.Active = manager.IsFreeMysteryCapAvailable();
        if (Alert.Node.Active)
            Timer.SetTerm("Free");
    }
}
