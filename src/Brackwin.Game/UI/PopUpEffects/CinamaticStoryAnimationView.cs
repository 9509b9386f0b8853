namespace Brackwin.Game.UI;

/// <summary>The entrance, the clip and the exit of the element that it is on. Requests neither stop nor block each other.</summary>
public sealed class CinamaticStoryAnimationView(AnimationData? inAnim, AnimationData? outAnim = null) : Component
{
    /// <summary>A clip that starts together with the entrance.</summary>
    public (Animator Animator, string Name)? Clip { get; init; }

    public float GetInAnimationTime() => inAnim?.Seconds ?? 0;

    public float GetOutAnimationTime() => outAnim?.Seconds ?? 0;

    public float GetAnimatorAnimationTime() => Clip is { } clip ? clip.Animator.LengthOf(clip.Name) : 0;

    public void PlayInAnimation(float waitTime) => Play(inAnim, waitTime, SetInAnimationStateOutData);

    public void PlayOutAnimation(float waitTime) => Play(outAnim, waitTime, SetOutAnimationStateOutData);

    public void PlayAnimatorAnimation(float waitTime)
    {
        if (Clip is { } clip && Node.ActiveInHierarchy)
            RoutineRunner.Instance.Wait(waitTime, () => clip.Animator.Play(clip.Name));
    }

    public void SetInAnimationStateInData() => inAnim?.PoseStart(Node);

    /// <summary>An entrance ends where its curves do, which may be beyond its end values.</summary>
    public void SetInAnimationStateOutData() => inAnim?.Pose(Node, 1);

    public void SetOutAnimationStateInData() => outAnim?.PoseStart(Node);

    public void SetOutAnimationStateOutData() => outAnim?.PoseEnd(Node);

    public void ResetViewToInAnimationData() => inAnim?.Pose(Node, 0);

    public void ResetViewToOutAnimationData() => outAnim?.Pose(Node, 0);

    private void Play(AnimationData? data, float waitTime, Action setEndState)
    {
        if (data is not null)
            StartRoutine(Steps(data));

        IEnumerator<Wait> Steps(AnimationData channels)
        {
            channels.PoseStart(Node);
            yield return Wait.RealSeconds(waitTime);
            yield return Wait.Over(channels.Seconds, t => channels.Pose(Node, t));
            setEndState();
        }
    }
}
