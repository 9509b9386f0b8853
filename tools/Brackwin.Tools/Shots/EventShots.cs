/*
 * Pictures the timed events: the treats, the hunt, the treats' lesson and the balloon rise. Each
 * part starts games of its own, with only the events it needs switched on and their progress
 * written into the save beforehand.
 */
namespace Brackwin.Tools.Shots;

internal sealed class EventShots : IShotSet
{
    public void Take(Studio studio)
    {
        TakeTreats(studio);
        TakeHunt(studio);
        TakeLesson(studio);

        // The progress is put into the save before the start, so the event opens part way, at 24
        // points with a milestone already claimed.
        GameDriver game = studio.NewGame().WithLive<BalloonRiseEventManager>().StartAtHome(save => save.SetOrderLevel(Events.Level).Put(
            PrefsConstants.BalloonRiseEvent_Player_Data,
            new BalloonRisePlayerData
            {
                progressPoint = 24,
                lastClaimedMilestone = 1,
                eventStartTime = GameDriver.DefaultStart,
                eventEndTime = Events.WindowEnd,
            }));
        game.SwitchOnBalloonRise().Wait(3);
        studio.Shot("balloon-rise");
    }

    private static void TakeTreats(Studio studio)
    {
        GameDriver game = studio.NewGame().WithLive<MrsPennicksEventManager>().StartAtHome(Events.Level);
        game.Wait(1);
        studio.Shot("treats-announcement");
        game.Click("Info");
        game.Wait(1);
        studio.Shot("treats-info");

        // Both events run at once here, so that the home and board shots show them together.
        game = studio.NewGame().WithLive<TreasureHuntManager>().WithLive<MrsPennicksEventManager>().StartAtHome(save =>
        {
            save.SetOrderLevel(Events.Level).SetTreats(total: 45, claimed: 10);
            save.SetHunt(10);
        });
        game.Wait(1);
        studio.Shot("home");
        game.Click(nameof(MrsPennicksEventButton));
        game.WaitForText("Tap to Continue");
        game.Click("TapArea");
        game.Wait(3);
        studio.Shot("treats-road");
        game.Click("Let's Collect!");
        game.Wait(4);
        studio.Shot("board");

        MrsPennicksEventManager.Instance.AddCupcakes(170);
        // Jumps past the end of the event, after the cupcakes are added, to bring up its closing
        // popup.
        game.Skip(TimeSpan.FromHours(21));
        game.Wait(1);
        studio.Shot("treats-ended");
    }

    /// <summary>
    /// Completes every tutorial but the cupcake one, so that no other lesson gets in the way of its
    /// three steps.
    /// </summary>
    private static void TakeLesson(Studio studio)
    {
        GameDriver game = studio.NewGame().WithLive<MrsPennicksEventManager>().StartAtLevel(Events.Level, save =>
        {
            save.SetTreats(0);
            save.CompleteTutorials(except: TutorialType.CupcakeIntro);
        });
        game.Put((4, 3), "60$1");
        foreach (string step in (string[])["select", "collect", "button"])
        {
            // The hand must be showing before the shot, and following it afterwards moves the
            // lesson to the next step.
            game.WaitForHand();
            game.Wait(1);
            studio.Shot($"lesson-{step}");
            game.FollowHand();
        }
    }

    /// <summary>
    /// Takes a hunt just begun, and then one saved at 8 that is relaunched to show its end.
    /// </summary>
    private static void TakeHunt(Studio studio)
    {
        GameDriver game = studio.NewGame().StartWithHunt(0);
        game.Wait(2);
        studio.Shot("hunt");

        game = studio.NewGame().WithLive<TreasureHuntManager>().StartAtHome(save => save.SetOrderLevel(Events.Level).SetHunt(8));
        game.Relaunch().PassLoading().Wait(3);
        studio.Shot("hunt-end-with-banner");
    }
}
