namespace Brackwin.Game.CommonDS;

/// <summary>The home screen and most popups. They cover the board too.</summary>
public sealed class MainUIManager(IEnumerable<BaseView> views) : UIManager<MainUIManager>(DrawOrders.Popup, views)
{
    public MainInfosHolder mainInfosHolder => field ??= new MainInfosHolder(this);

    public MainToolTipsHolder mainToolTipsHolder => field ??= new MainToolTipsHolder(this);

    /// <summary>The hidden developer panels.</summary>
    private UtilitiesView _utilities => GetView<UtilitiesView>();

    /// <summary>Opened by the hidden gesture on the board screen. The panels stay open on the way home, until their own close button.</summary>
    public void ShowUtilities() => _utilities.ShowView();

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

    protected override void OnEnabled() => _utilities.HideView();
}
