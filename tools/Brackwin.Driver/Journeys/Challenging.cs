using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>Playing the daily challenge.</summary>
public static class Challenging
{
    extension(GameDriver game)
    {
        public DailyTaskSystemPlayerData SavedChallenge => game.Saved<DailyTaskSystemPlayerData>(PrefsConstants.DailyTask_Prefkey);

        /// <summary>The cards on the open task screen, from the top.</summary>
        public List<DailyTaskCardView> TaskCards => [.. game.All<DailyTaskCardView>()];

        /// <summary>Launches at home on the challenge's first day, with its announcement on the way and no offer after the task screen.</summary>
        public GameDriver StartChallenge(Action<PreferenceStore>? prepare = null) => game
            .WithLive<DailyTaskManager>()
            .WithLive<DailyTaskDifficultyManager>()
            .WithRemote<DailyChallengeConfig>(new { openOfferOnTaskViewCloseCount = 0 })
            .StartAtHome(6, prepare);

        /// <summary>Closes a new day's announcement and explanation, and leaves the task screen open.</summary>
        public GameDriver PassNewDay()
        {
            game.CloseView<DailyTaskAnnouncementView>();
            game.WaitFor<DailyTaskInfoView>();
            return game.TapToContinue<DailyTaskInfoView>();
        }

        public GameDriver OpenTasks()
        {
            game.Click(game.WaitFor<DailyTaskButton>());
            game.Wait(0.5f);
            return game;
        }

        /// <summary>Claims the top card, and waits until it has left its place.</summary>
        public GameDriver ClaimTopTask()
        {
            game.Click(game.TaskCards[0].ClaimButton);
            game.Wait(1.2f);
            return game;
        }

        /// <summary>Waits for a popup, and closes it by its close button.</summary>
        public GameDriver CloseView<TView>() where TView : BaseView
        {
            TView view = game.WaitFor<TView>();
            game.Wait(0.4f);
            game.Click(view.Node.GetAll<PopupFrame>().First().CloseButton!);
            game.WaitUntil(() => !view.IsActive);
            return game;
        }

        public GameDriver TapToContinue<TView>() where TView : BaseView
        {
            game.WaitFor<TView>();
            game.WaitForText("Tap to Continue");
            game.ClickAt(new Vector2(Screen.Rect.Center.X, 240));
            game.WaitUntil(() => !game.Sees("Tap to Continue") || !game.Shows<TView>());
            game.Wait(1.5f);
            return game;
        }
    }
}
