/*
 * Builds a case's sets, tasks, victim marker and optional opening from its script. The constructor
 * knows nothing of the player's progress: Init must hand over the saved record, which task
 * lookups, dressing and prewarming then read. The current task is found by its number in that
 * record, so a number past the last task finds no button, and showing or hiding it does nothing.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>One case as it stands on the home scene: its sets, its tasks and its opening.</summary>
public class MetaArea : Component
{
    private readonly Dictionary<int, BaseTask> _baseTasks;
    private readonly Node _victimPoint;

    public MetaArea(CaseScript script)
    {
        (AreaId, areaName, areaDataSO) = (script.areaId, script.caseName, script.areaDataSO);
        Sets = script.sets.ToDictionary(set => set.name, set => new StorySet(set));
        // Each task looks up its set by name, so Sets must be filled first, and an unknown name
        // throws here.
        _baseTasks = script.tasks.ToDictionary(task => task.taskId, task => BaseTask.Create(script, task, Sets[task.set]));
        _victimPoint = new Node("VictimPoint") { LocalPosition = StorySet.Place(script.victimPoint) };
        story = script.opening is { } opening ? new StoryView(opening.scenes, script.GetDialogue(opening.dialogue)) : null;
        Node.With(new Node("World").OnLayer(Layers.Meta).Ordered(SortingLayers.Story).Zoomed(StorySet.UnitsPerPixel)
            .With(Sets.Values).With(_baseTasks.Values).With(_victimPoint));
        Node.With(story);
    }

    public int AreaId { get; }

    public string areaName { get; }

    public AreaDataSO areaDataSO { get; }

    public StoryView? story { get; }

    public IReadOnlyDictionary<string, StorySet> Sets { get; }

    protected MetaAreaData AreaData { get; private set; } = new();

    public virtual void Init(MetaAreaData areaData)
    {
        AreaData = areaData;
        // Both tables are indexed directly, so each task of the script needs a saved record and a
        // price.
        foreach ((int taskNo, BaseTask task) in _baseTasks)
            task.Init(areaData.taskData[taskNo], areaDataSO.taskCostData[taskNo]);
        DressSets();
    }

    /// <summary>Moves the story on to its current task.</summary>
    public virtual void ActiveCurrentTask() => ShowCurrentTask();

    public void ShowCurrentTask() => GetCurrentTaskButton()?.Show();

    public void DeactiveCurrentTask() => GetCurrentTaskButton()?.Hide();

    public CurrencyRewardData? GetCurrentTaskCurrencyData() => areaDataSO.taskCostData.GetValueOrDefault(AreaData.currentTask);

    public TaskButton? GetCurrentTaskButton() => GetTask(AreaData.currentTask)?.taskIcon;

    public BaseTask? GetTask(int taskNo) => _baseTasks.GetValueOrDefault(taskNo);

    public void FocusCameraOnVictim(Action? onFocus) => CameraRefHolder.Instance.PanMetaCamera(_victimPoint, onFocus);

    /// <summary>Puts every prop where the tasks done so far have left it.</summary>
    public void DressSets()
    {
        // The last finished task is one below the current one: at currentTask 4 the props stand as
        // task 3 left them.
        foreach (StorySet set in Sets.Values)
            set.Dress(AreaData.currentTask - 1);
    }

    public void Prewarm()
    {
        IEnumerable<Image> images = Sets.Values.SelectMany(set => set.Node.GetAll<Image>());
        // An opening still to be played is seen before the sets, so its images are put first.
        if (story is not null && !AreaData.isStoryShown)
            images = story.Node.GetAll<Image>().Concat(images);
        foreach (Image image in images)
            image.Prewarm();
    }
}
