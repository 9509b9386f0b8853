/*
 * Plays the story at several points: the opening, tasks in the first three cases, the case file
 * and the replay of solved cases. Four games are started one after another, each at the task its
 * pictures need. The last one also opens several views directly, without playing up to them.
 * Settle waits and takes the picture, while the language is switched around the dialogues so that
 * both the lines and the driver's searches get the one they need.
 */
namespace Brackwin.Tools.Shots;

internal sealed class StoryShots : IShotSet
{
    public void Take(Studio studio)
    {
        // A dialogue's lines are no terms, so they are put up in the shot's language; the rest is played in English, whose texts the driver looks for.
        GameDriver game = studio.NewGame().StartAtHome(save => save.DeleteKey(PrefsConstants.Meta_Player_Data));
        Terms.Language = studio.Language;
        Settle("opening", 2);
        game.Click("Skip");
        Settle("case-name", 1);
        game.Click("Tap to Continue");
        game.WaitFor<DialogueView>();
        Settle("dialogue");
        game.ReadDialogue().WaitForCamera();
        Settle("first-task");

        game = studio.NewGame().StartAtTask(1, 2);
        // Set before the task begins, because its dialogue is put up from then on.
        Terms.Language = studio.Language;
        Settle("lit-room");
        game.BeginTask().Click("Next");
        Settle("dialogue-odile");
        game.Click("Next");
        Settle("dialogue-left");
        game.ReadDialogue();
        // The dialogue has been read, and the driver has to find English texts again from here on.
        // The shot itself still comes out in the language asked for, since the studio switches for
        // the picture.
        Terms.Language = Terms.English;
        Settle("finding", 1.2f);
        game.CollectTaskRewards().BeginTask();
        Settle("rewards", 1.2f);
        game.CollectTaskRewards().WaitFor<CaseFileView>();
        // Caught early, while the folder is still opening.
        Settle("folder-opening", 0.45f);

        game = studio.NewGame().StartAtTask(2, 4, Paying.AtBannerLevel);
        game.Relaunch().PassLoading().WaitForCamera();
        Settle("stage");
        game.BeginTask().CollectTaskRewards();
        Settle("transition", 2.4f);
        game.Click("Tap to Continue");
        game.WaitForCamera();
        Settle("dressing-room");
        game.Click("Case");
        game.Wait(1.5f);
        CaseFileView file = game.WaitFor<CaseFileView>();
        game.Click(file.GetClueSlot(1, 0));
        Settle("case-file");
        game.ScrollTo(file.GetCaseFile(0));
        game.Click(file.GetCaseFile(0));
        Settle("solved-case-opened", 1.5f);
        game.ScrollTo(file.GetCaseFile(1));
        // More than one "Story" may be found, so the first that can be reached on the screen is
        // clicked. This is why the file is scrolled into view beforehand.
        game.Click(game.FindAll("Story").First(GameDriver.CanReach));
        Settle("replay-list");

        game = studio.NewGame().StartAtTask(3, 14);
        Settle("glasshouse");
        game.BeginTask();
        Settle("reveal", 1);
        game.CollectTaskRewards().WaitForText("Case Closed");
        // The text can be up before the area's state has changed, so both are awaited.
        game.WaitUntil(() => game.Story.areaData!.areaState == AreaState.Completed);
        studio.Shot("case-closed");
        Settle("coming-soon", 1);
        game.ScrollTo(game.WaitFor<CaseFileView>().GetCaseFile(2));
        game.Click(game.FindAll("Story").First(GameDriver.CanReach));
        game.Click("5.");
        Settle("replay-dialogue", 1);
        // Pages through the dialogue without knowing its length: each round waits up to half a
        // second for the puzzle's preview and clicks Next if it has not come.
        while (!game.TryWaitUntil(game.Shows<MiniGameTaskPreviewStartView>, 0.5f))
            game.Click("Next");
        Settle("replay-puzzle");
        MainUIManager views = MainUIManager.Instance;
        // From here the views are opened by hand with made-up values, and each is hidden before
        // the next so that they do not overlap.
        views.HideView<MiniGameTaskPreviewStartView>();
        views.GetView<CaseCompletePreview>().ShowView(3, "The Glasshouse Will");
        Settle("replay-complete");
        views.HideView<CaseCompletePreview>();
        views.ShowView<MiniGameCompleteFeedBackView>();
        Settle("praise");
        views.GetView<DoubleRewardWithAdView>().ShowView([new CurrencyRewardData(1, 50), new CurrencyRewardData(3, 20)], "Shots");
        Settle("double-reward", 1);
        views.HideView<DoubleRewardWithAdView>();
        // Nothing after this looks for a text, so the language can stay switched for the
        // narration's lines.
        Terms.Language = studio.Language;
        views.GetView<DialogueView>().ShowView(CaseScript.Load(1).GetDialogue("letter-after"), null);
        Settle("narration");

        void Settle(string name, float seconds = 0.6f)
        {
            game.Wait(seconds);
            studio.Shot(name);
        }
    }
}
