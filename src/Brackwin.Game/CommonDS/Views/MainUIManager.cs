namespace Brackwin.Game.CommonDS;

/// <summary>The home screen and most popups. They cover the board too.</summary>
public sealed class MainUIManager(IEnumerable<BaseView> views) : UIManager<MainUIManager>(DrawOrders.Popup, views)
{
    public void ShowAllMainScreenButton()
    {
        // SEAM(HomeView): ShowView<HomeView>();
        // SEAM(TopBar): GetView<TopBar>().ShowView(currency, XP and shop shown, interactive, order 15);
    }

    public void HideAllMainScreenButton()
    {
        // SEAM(HomeView): GetView<HomeView>().HideView();
        // SEAM(TopBar): GetView<TopBar>().HideView();
    }
}
