/*
 * Ties each task to the set it is played on and to an optional title card, and keeps one set
 * active at a time. Init opens the set of the saved task. After that, each move to another task
 * shows the card of the scene being left, if it has one, and changes the set while the card is up.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Where one task is played, and what is said on leaving it.</summary>
public sealed class MetaSceneData(Node sceneGo, TransitionScript? transition)
{
    public Node sceneGo { get; } = sceneGo;

    public bool showTransition => transition is not null;

    public string transitionTitle => transition?.title ?? "";

    public string transitionDescription => transition?.description ?? "";
}

/// <summary>A case that moves between several sets, of which one is seen at a time.</summary>
public sealed class MultiSceneMetaArea : MetaArea
{
    private readonly Dictionary<int, MetaSceneData> _taskSceneMappingDict;
    private MetaSceneData _currentSceneData;

    public MultiSceneMetaArea(CaseScript script)
        : base(script)
    {
        // Task ids must run from 1 without gaps, since 1 is read as the first scene and Init uses
        // the count as the highest id.
        _taskSceneMappingDict = script.tasks.ToDictionary(task => task.taskId, task => new MetaSceneData(Sets[task.set].Node, task.transition));
        _currentSceneData = _taskSceneMappingDict[1];
    }

    public override void Init(MetaAreaData areaData)
    {
        base.Init(areaData);
        // After the last of 8 tasks currentTask is 9, which is held to 8 so that the last set
        // stays in view.
        LoadScene(_taskSceneMappingDict[Math.Min(areaData.currentTask, _taskSceneMappingDict.Count)]);
    }

    public override void ActiveCurrentTask()
    {
        if (!_taskSceneMappingDict.TryGetValue(AreaData.currentTask, out MetaSceneData? next))
            return;

        // Coming back to the same task, as after a replay, is no move.
        if (_currentSceneData.showTransition && next != _currentSceneData)
        {
            // The card's words are read before the callback replaces the current scene, so they
            // belong to the scene being left. The next task's button waits until the card is
            // tapped away.
            ShowDescription(() => CheckForLoadScene(next), base.ActiveCurrentTask);
            return;
        }
        CheckForLoadScene(next);
        base.ActiveCurrentTask();
    }

    public void LoadScene(MetaSceneData sceneData)
    {
        ResetScenes();
        _currentSceneData = sceneData;
        sceneData.sceneGo.Active = true;
    }

    public void CheckForLoadScene(MetaSceneData newSceneData)
    {
        // Tasks may share a set, in which case only the scene data changes and the set is not
        // switched off and on.
        if (newSceneData.sceneGo == _currentSceneData.sceneGo)
            _currentSceneData = newSceneData;
        else
            LoadScene(newSceneData);
    }

    public void ResetScenes()
    {
        foreach (StorySet set in Sets.Values)
            set.Node.Active = false;
    }

    public void ShowDescription(Action onShowFxDone, Action onHideFxDone) => MainUIManager.Instance.GetView<SceneTransitionView>()
        .SetView(_currentSceneData.transitionTitle, _currentSceneData.transitionDescription, onShowFxDone, onHideFxDone);
}
