/*
 * Announces the treats event in a popup whose main button leads on to the road of rewards, while
 * the corner button opens the rules.
 */
namespace Brackwin.Game.Systems;

public sealed class MrsPennicksEventAnnouncementView : BaseView
{
    public MrsPennicksEventAnnouncementView()
    {
        // Sits between the farewell's 40 and the road's 42.
        PriorityToShow = 41;
        Popup("Mrs Pennick's Treats", OnCloseButtonClick,
                new BakeryScene("I've baked far too much again, and it's turning up all over your office!"),
                Kit.Body("Find cupcakes as you work, and trade their treats for rewards."),
                new CountdownPill<MrsPennicksEventManager>(),
                Kit.Button("Let's Go!", OnLetsGoClicked, width: 432))
            .With(BakeryScene.InfoCorner(OnInfoClicked));
    }

    public void OnLetsGoClicked()
    {
        // The announcement is closed before the road is asked for.
        OnCloseButtonClick();
        MainUIManager.Instance.ShowView<MrsPennicksEventView>();
    }

    public static void OnInfoClicked() => MainUIManager.Instance.ShowView<MrsPennicksEventInfoView>();
}
