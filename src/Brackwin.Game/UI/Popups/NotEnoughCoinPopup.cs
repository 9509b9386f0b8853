/*
 * Explains how coins are earned; Play Now loads the main gameplay and hides both the home view and
 * this popup, while the close action leaves the game where it is.
 */
namespace Brackwin.Game.UI;

public sealed class NotEnoughCoinPopup : BaseView
{
    public NotEnoughCoinPopup() =>
        Popup("Not Enough Coins", OnCloseButtonClick,
            new Node().Sized(300).With(Kit.Sunburst(420), Kit.Icon("items/coins-5", 276)),
            Kit.Body("Merge items and serve orders to earn the <b>coins</b> that the case needs."),
            Kit.Button("Play Now", OnPlayNowButtonClick, width: 420));

    private void OnPlayNowButtonClick()
    {
        GameManager.Instance.LoadMainGameplay(null, transition: true);
        MainUIManager.Instance.HideView<HomeView>();
        HideView();
    }
}
