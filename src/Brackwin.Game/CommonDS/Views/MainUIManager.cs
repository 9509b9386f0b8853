namespace Brackwin.Game.CommonDS;

/// <summary>The home screen and most popups. They cover the board too.</summary>
public sealed class MainUIManager(IEnumerable<BaseView> views) : UIManager<MainUIManager>(DrawOrders.Popup, views)
{
    public MainInfosHolder mainInfosHolder => field ??= new MainInfosHolder(this);

    public MainToolTipsHolder mainToolTipsHolder => field ??= new MainToolTipsHolder(this);

    public void ShowAllMainScreenButton()
    {
        ShowView<HomeView>();
        GetView<TopBar>().ShowFull();
    }

    public void HideAllMainScreenButton()
    {
        GetView<HomeView>().HideView();
        GetView<TopBar>().HideView();
    }
}
