namespace Brackwin.Game.CommonDS;

/// <summary>The home screen and most popups. They cover the board too.</summary>
public sealed class MainUIManager(IEnumerable<BaseView> views) : UIManager<MainUIManager>(DrawOrders.Popup, views)
{
    public MainToolTipsHolder mainToolTipsHolder => field ??= new MainToolTipsHolder(this);

    public void ShowAllMainScreenButton()
    {
        // SEAM(HomeView): ShowView<HomeView>();
        GetView<TopBar>().ShowFull();
    }

    public void HideAllMainScreenButton()
    {
        // SEAM(HomeView): GetView<HomeView>().HideView();
        GetView<TopBar>().HideView();
    }
}
