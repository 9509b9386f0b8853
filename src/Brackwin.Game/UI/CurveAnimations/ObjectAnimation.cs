namespace Brackwin.Game.UI;

/// <summary>Brings the node that it is on into a scene, and takes it out again.</summary>
public sealed class ObjectAnimation(AnimationData? inAnimationData, AnimationData? outAnimationData = null) : Component
{
    public float InAnimationTime => inAnimationData?.Seconds ?? 0;

    public float OutAnimationTime => outAnimationData?.Seconds ?? 0;

    public void StartInAnimation() => Play(inAnimationData);

    public void StartOutAnimation() => Play(outAnimationData);

    /// <summary>Puts it out of sight. Where the start of its entrance and the end of its exit differ, the exit wins.</summary>
    public void SetStartAnimationData()
    {
        inAnimationData?.PoseStart(Node);
        outAnimationData?.PoseEnd(Node);
    }

    private void Play(AnimationData? data)
    {
        if (data is not null)
            StartRoutine(Routine.Over(data.Seconds, t => data.Pose(Node, t)));
    }
}

public sealed record ObjectAnimationData(ObjectAnimation Animation, float InAnimationDelay = 0, float OutAnimationDelay = 0);

/// <summary>Plays several objects in or out, each after its delay. It reports the end by the clock, whatever still moves.</summary>
public sealed class ObjectAnimationHandler(params IReadOnlyList<ObjectAnimationData> objects) : Component
{
    public void PlayInAnimation(Action? onEnd)
    {
        foreach (ObjectAnimationData entry in objects)
            After(entry.InAnimationDelay, entry.Animation.StartInAnimation);
        After(objects.Sum(entry => entry.Animation.InAnimationTime - entry.InAnimationDelay), onEnd);
    }

    public void PlayOutAnimation(Action? onEnd)
    {
        Log.Info(nameof(PlayOutAnimation));
        float seconds = 0;
        foreach ((int i, ObjectAnimationData entry) in objects.Index())
        {
            After(entry.OutAnimationDelay, entry.Animation.StartOutAnimation);
            seconds += i == 0 ? entry.OutAnimationDelay : objects[i - 1].Animation.OutAnimationTime - entry.OutAnimationDelay;
        }
        After(seconds, onEnd);
    }

    public void SetInAnimationData()
    {
        foreach (ObjectAnimationData entry in objects)
            entry.Animation.SetStartAnimationData();
    }
}
