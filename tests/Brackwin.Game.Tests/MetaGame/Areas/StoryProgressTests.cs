/*
 * Follows the story from task to task and from case to case: payment, closing a case, changing the
 * set, and repairing a save at launch. Most tests use StartAtTask to enter a case at a given task
 * and then compare the views with the saved story. The last one plays nothing and checks the case
 * scripts themselves.
 */
namespace Brackwin.Game.Tests;

public sealed class StoryProgressTests : IDisposable
{
    private readonly GameDriver _game = new();

    private MetaPlayerData Saved => _game.SavedStory;

    /// <summary>
    /// Single throws unless exactly one set exists, so each use also proves that the former set has
    /// gone.
    /// </summary>
    private string ShownSet => _game.All<StorySet>().Single().Node.Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATaskThatCannotBePaid_OnlySaysSo()
    {
        // One coin too few: the popup comes, the dialogue does not start within three seconds, and
        // nothing is taken.
        _game.StartAtTask(1, 2, save => save.SetBalances(coins: 19)).Click("Hear the constable");
        _game.WaitFor<NotEnoughCoinPopup>();
        Assert.False(_game.TryWaitUntil(_game.Shows<DialogueView>, 3));
        Assert.Equal(19, _game.Coins);
    }

    [Fact]
    public void TheLastTask_ClosesTheCaseAndOpensTheNext()
    {
        _game.StartAtTask(1, 14).BeginTask().CollectTaskRewards().WaitForText("Case Closed");
        Assert.True(_game.Sees("Barnaby Crake"));
        _game.Click("Story");
        Assert.False(_game.Shows<AreaTaskPreviewView>());
        _game.WaitFor<StoryView>();
        _game.WaitUntilGone<TransitionView>();

        // The next case starts afresh, with no clues, no gifts claimed and its first task, while
        // the finding of the closed case is kept.
        Assert.Equal((2, 0, 0, 1), (Saved.currentAreaId, Saved.cluesFound, Saved.giftsClaimed, Saved.areaData!.currentTask));
        Assert.Equal([EvidenceType.Victim], Saved.caseFoundings);
        Assert.Equal("stage", ShownSet);
    }

    [Fact]
    public void TheSetChangesBehindItsTitleCard()
    {
        _game.StartAtTask(2, 4).BeginTask().CollectTaskRewards().WaitFor<SceneTransitionView>();
        // The old set stays until the title card covers it; 1.1 s later the new one is in place,
        // and the task button waits for the card to be dismissed.
        Assert.Equal("stage", ShownSet);
        _game.Wait(1.1f);
        Assert.Equal("dressing-room", ShownSet);
        Assert.False(_game.Shows<TaskButton>());
        _game.Click("Tap to Continue");
        _game.WaitForText("Meet the assistant");
    }

    /// <summary>
    /// In the second case the story returns to the stage by task 14, so the set must follow from
    /// the current task and not from the last change seen.
    /// </summary>
    [Theory]
    [InlineData(6, "dressing-room")]
    [InlineData(14, "stage")]
    public void ALaunch_ShowsTheSetOfTheCurrentTaskAlone(int task, string set)
    {
        _game.StartAtTask(2, task);
        Assert.Equal(set, ShownSet);
    }

    [Fact]
    public void QuittingBeforeTheLastCaseHasClosed_ClosesItAtTheNextLaunch_AndTheListStillScrolls()
    {
        // No click finishes a task here: the launch itself has to mark the case as completed.
        _game.StartAtTask(3, 15).WaitUntil(() => Saved.areaData!.areaState == AreaState.Completed);
        _game.Wait(1);
        _game.WaitForText("Coming Soon");
        _game.Click("Close");
        _game.Click("Case");
        _game.Wait(1);

        ScrollView list = _game.WaitFor<CaseFileView>().scrollRect;
        float before = list.Offset;
        _game.Drag(new Vector2(540, 1100), new Vector2(540, 500));
        // The offset falls as the list moves up; of the 600 units dragged, more than 400 must
        // arrive.
        Assert.True(list.Offset < before - 400);
    }

    [Fact]
    public void ASaveOfAShorterCase_GainsTheNewTasks()
    {
        _game.StartAtTask(1, 5, save => save.Change<MetaPlayerData>(PrefsConstants.Meta_Player_Data, story =>
        {
            story.areaData!.taskData.Remove(3);
            story.areaData.taskData.Remove(14);
        }));
        Assert.Equal(14, Saved.areaData!.taskData.Count);
        // Task 3 was removed and comes back as completed, because it lies before the current task
        // 5; task 14 comes back still to be done.
        Assert.Equal([1, 2, 3, 4], Saved.areaData.taskData.Where(task => task.Value.isCompleted).Select(task => task.Key));
    }

    [Fact]
    public void EveryCase_KeepsTheRulesThatTheCodeReliesOn()
    {
        _game.StartAtHome();
        MetaAreaManager story = MetaAreaManager.Instance;
        foreach ((int index, CaseScript script) in story.Cases.Index())
        {
            IEnumerable<int> numbers = Enumerable.Range(1, script.tasks.Length);
            Assert.Equal(index + 1, script.areaId);
            Assert.Equal(numbers, script.tasks.Select(task => task.taskId));
            Assert.All(numbers, task => Assert.True(script.areaDataSO.taskCostData[task].quantity > 0));
            Assert.All(numbers, task => Assert.NotEmpty(script.areaDataSO.taskRewards[task]));
            // Read through the tasks in order, the clues must be 1, 2, 3 and so on, with none left
            // out, repeated or early. Lists of [1], [] and [2, 3] pass.
            Assert.Equal(Enumerable.Range(1, script.clueDataConfigs.Length), script.tasks.SelectMany(task => task.revealClueIndexList));
            // A task that is only an animation may reveal neither clues nor evidence.
            Assert.DoesNotContain(script.tasks, task => task is { kind: TaskKind.Animation } and not { revealClueIndexList: [], evidences: [] });
            // Equal to its own sorted and distinct form only if the numbers rise strictly: 3, 3, 7
            // would fail, and so would 7, 3.
            Assert.Equal(script.gifts.Select(gift => gift.taskToComplete).Distinct().Order(), script.gifts.Select(gift => gift.taskToComplete));
            Assert.All(
                script.areaDataSO.taskRewards.Values.Concat(script.gifts.Select(gift => gift.rewards)).SelectMany(rewards => rewards),
                reward => Assert.NotNull(reward.GetSprite()));
            foreach (Dialogue line in script.DialogueIds.SelectMany(id => script.GetDialogue(id)!.singleDailogues))
            {
                Assert.All(Terms.Languages, language => Assert.NotEmpty(line.dialogue[language]));
                // Characters with an empty name are passed over. For the others a missing view
                // gives null, which fails Assert.True just as an unknown pose does.
                Assert.All(
                    line.listeners.Append(line.speakerConfig).Where(character => character.characterName.Length > 0),
                    who => Assert.True(story.Characters.GetDialogueCharacterView(who.characterName)?.Rig.TrySetPose(who.animationName)));
            }
        }
        // The keys are compared across all cases together, as two taps with one key would share a
        // saved value; an empty key is exempt.
        Assert.Distinct(story.Cases.SelectMany(script => script.sets).SelectMany(set => set.taps)
            .Select(tap => tap.prefsKey).Where(key => key != ""));
    }
}
