namespace Brackwin.Game.Systems;

/// <summary>The end of a game that has paid. The counters stand above it, since the table may still cover their usual place.</summary>
public sealed class MysteryCapsRewardCollectView : RewardCollectView
{
    public new const string REWARDS_HEADING = "Congratulations!";

    public static void Congratulate(IReadOnlyList<BaseReward> rewards, Action onHide) =>
        MainUIManager.Instance.GetView<MysteryCapsRewardCollectView>().ShowView(REWARDS_HEADING, rewards, onHide);

    public override void ShowView()
    {
        TopBar.Current.ShowAbovePopup();
        base.ShowView();
    }

    public override void HideView()
    {
        TopBar.Current.ShowFull();
        base.HideView();
    }
}
