namespace Brackwin.Game.MetaGame;

/// <summary>Changes the scene and is over at once. It never turns up a clue.</summary>
public sealed class AnimationTask(CaseScript story, TaskScript script, StorySet set) : BaseTask(story, script, set)
{
    public override void StartTask()
    {
        PlaySceneChange();
        EndTask();
    }

    public override void EndTask()
    {
        Story.OnTaskComplete();
        OnTaskComplete();
    }
}
