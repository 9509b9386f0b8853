/*
 * Carries one task of a case from its button to its rewards. Init gives the button its price and
 * StartTask to run, and each subclass plays its own part before calling OnTaskComplete. That marks
 * the task done, saves, gives the rewards, and shows the finding, if any, and then the reward
 * screen. OnRewardsCollected ends the chain.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>One step of a case. Its price is tested when its button is tapped, and taken only when it is done.</summary>
public abstract class BaseTask : Component
{
    private const string AnalyticsId = "metaTask";

    private readonly TaskScript _script;
    private readonly StorySet _set;
    /// <summary>
    /// Blank until Init brings the task's own record. Completing before Init would mark only this
    /// one.
    /// </summary>
    private Records.TaskData _taskData = new();

    protected BaseTask(CaseScript story, TaskScript script, StorySet set)
    {
        (_script, _set) = (script, set);
        // Looked up by the task id itself, with no shift, so the rewards need an entry for it.
        currencyRewardDataList = story.areaDataSO.taskRewards[script.taskId];
        Node.LocalPosition = StorySet.Place(script.at);
        Node.With(taskIcon = new TaskButton(Node.LocalPosition.X));
    }

    public int taskId => _script.taskId;

    public string taskName => _script.taskName;

    public TaskButton taskIcon { get; }

    /// <summary>Rewards of any kind.</summary>
    public IReadOnlyList<BaseReward> currencyRewardDataList { get; }

    protected static MetaAreaManager Story => MetaAreaManager.Instance;

    /// <summary>
    /// Any kind but the first two becomes a puzzle, so its script must name a mini-game.
    /// </summary>
    public static BaseTask Create(CaseScript story, TaskScript script, StorySet set) => script.kind switch
    {
        TaskKind.Animation => new AnimationTask(story, script, set),
        TaskKind.Dialogue => new DialogueTask(story, script, set),
        _ => new MiniGameTask(story, script, set),
    };

    public virtual void Init(Records.TaskData taskData, CurrencyRewardData cost)
    {
        _taskData = taskData;
        taskIcon.InitButton(this, cost, StartTask);
    }

    public abstract void StartTask();

    public abstract void EndTask();

    /// <summary>
    /// The subclasses call Story.OnTaskComplete just before this.
    /// </summary>
    public virtual void OnTaskComplete()
    {
        AnalyticsManager.Instance.GetHandler<MetaAnalyticsHandler>().OnTaskCompleted(Story.GetCurrentMurderMysteryData().caseName, taskId);
        taskIcon.OnTaskComplete();
        CameraRefHolder.Instance.SetCameraCanMove(true);
        // Must come before SaveData, or the save would miss that this task is done.
        _taskData.isCompleted = true;
        Story.SaveData();
        MainUIManager.Instance.ShowAllMainScreenButton();
        // Given before the finding and reward screens open, so the rewards do not wait on the
        // player closing them.
        foreach (BaseReward reward in currencyRewardDataList)
        {
            // A chest has nothing to report until it has been rolled.
            reward.GiveReward();
            reward.LogResourceEvent(ResourceFlowType.Source, CommonAnalyticsConstants.REWARD, AnalyticsId);
        }

        if (_script.foundingData is { } finding)
            MainUIManager.Instance.GetView<CaseFoundingView>().ShowView(finding, ShowRewards);
        else
            ShowRewards();
    }

    /// <summary>Plays a dialogue if there is one, and goes on after it.</summary>
    protected static void PlayDialogue(DialogueConfig? dialogue, Action then)
    {
        // Without a dialogue the next step runs at once, inside this call.
        if (dialogue is null)
            then();
        else
            MainUIManager.Instance.GetView<DialogueView>().ShowView(dialogue, then);
    }

    /// <summary>Whether this task changes anything in its set.</summary>
    protected bool PlaySceneChange() => _set.PlayChange(taskId);

    /// <summary>
    /// Not part of OnTaskComplete: a subclass that can turn up clues has to call it.
    /// </summary>
    protected void RecordClues() => Story.OnMiniGameTaskComplete(_script.revealClueIndexList, _script.evidences);

    private static void OnRewardsCollected()
    {
        Story.OnTaskRewardsCollected();
        // Lifts the hold that dialogue and puzzle tasks place in StartTask, so popups stay away
        // until the rewards are collected.
        AutoPopupHandler.Instance.SetCanShowAutoOpenPopup(true);
        TutorialManager.Instance.TryStartTutorial(TutorialType.GoToCore, TutorialType.GoToCore_2);
    }

    private void ShowRewards()
    {
        // Clues are numbered from 1 in the script but asked for from 0, so clue 3 fetches sprite
        // 2. A task without clues gives an empty array.
        Picture[] clues = [.. _script.revealClueIndexList.Select(clue => Story.GetClueSprite(Story.CurrentArea.AreaId, clue - 1)!)];
        MainUIManager.Instance.GetView<MetaTaskRewardCollectView>().ShowView(currencyRewardDataList, clues, OnRewardsCollected);
    }
}
