/*
 * Takes a long order through its life in three games: announced, then filled, served and followed
 * by the next announcement, and lastly an order that shows its sources and is completed.
 */
namespace Brackwin.Tools.Shots;

internal sealed class LongOrderShots : IShotSet
{
    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartAtLongOrder(0);
        game.Wait(1);
        studio.Shot("announcement");

        // 71$4 is left off this board and put down only after the info shot, so the order is seen
        // both before and after it arrives.
        game = studio.NewGame().StartAtLongOrder(1).AcceptLongOrder().SetBoard((4, 2, "74$1"), (4, 3, "71$3"), (5, 3, "71$5"));
        game.Click("LongOrderCard");
        game.Wait(1);
        studio.Shot("info");
        game.Close<LongOrderView>().Put((5, 4), "71$4");
        game.Wait(1);
        studio.Shot("ready");
        game.Click(game.WaitFor<LongOrderButton>().claimButton);
        game.Wait(2);
        studio.Shot("serving");
        game.ClickAt(Screen.Rect.Center);
        game.WaitFor<DialogueView>();
        game.Wait(2);
        studio.Shot("closing-dialogue");
        game.CollectLongOrder().Wait(1);
        studio.Shot("next-announcement");

        game = studio.NewGame().StartAtLongOrder(3).AcceptLongOrder();
        game.Wait(1.5f);
        studio.Shot("sources");
        game.SetBoard((4, 2, "70$5"), (4, 3, "71$5"), (4, 4, "72$5")).ServeLongOrder().ReadDialogue().Wait(2.2f);
        studio.Shot("complete");
    }
}
