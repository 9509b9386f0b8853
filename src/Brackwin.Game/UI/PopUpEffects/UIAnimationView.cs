namespace Brackwin.Game.UI;

/// <summary>
/// The entrance and exit of the element that it is on. The two alternate, so an element without an exit makes its entrance only once.
/// </summary>
public sealed class UIAnimationView(AnimationData? inAnim, AnimationData? outAnim = null) : Component
{
    private Routine? _routine;
    private bool? _isIn;
    private bool _isEntering;

    /// <summary>What is animated: its own node, unless another is given.</summary>
    public Node Target { get => field ?? Node; init; }

    public AnimationData? InAnim => inAnim;

    public AnimationData? OutAnim => outAnim;

    public void PlayInAnimation(float waitTime)
    {
        if (inAnim is not null && TryTurn(isIn: true))
            _routine = StartRoutine(Enter(inAnim, waitTime));
    }

    public void PlayOutAnimation(float waitTime)
    {
        if (outAnim is not null && TryTurn(isIn: false))
            _routine = StartRoutine(Leave(outAnim, waitTime));
    }

    public void SetInAnimationStateInData() => inAnim?.PoseStart(Target);

    public void SetInAnimationStateOutData() => inAnim?.PoseEnd(Target);

    public void SetOutAnimationStateInData() => outAnim?.PoseStart(Target);

    public void SetOutAnimationStateOutData() => outAnim?.Pose(Target, 1);

    public void ResetViewToInAnimationData() => inAnim?.Pose(Target, 0);

    // An entrance cut short by hiding its element ends where it would have, rather than stay half-way when the element comes back.
    protected override void OnDisabled()
    {
        if (_isEntering)
            SetInAnimationStateOutData();
        _isEntering = false;
    }

    private bool TryTurn(bool isIn)
    {
        if (_isIn == isIn || !Node.ActiveInHierarchy)
            return false;
        (_isIn, _isEntering) = (isIn, false);
        _routine?.Stop();
        return true;
    }

    private IEnumerator<Wait> Enter(AnimationData data, float waitTime)
    {
        SetInAnimationStateInData();
        _isEntering = true;
        yield return Wait.RealSeconds(waitTime);
        yield return Wait.Over(data.Seconds, t => data.Pose(Target, t));
        _isEntering = false;
        SetInAnimationStateOutData();
    }

    private IEnumerator<Wait> Leave(AnimationData data, float waitTime)
    {
        SetOutAnimationStateInData();
        if (waitTime > 0)
            yield return Wait.RealSeconds(waitTime);
        yield return Wait.Over(data.Seconds, t => data.Pose(Target, t));
    }
}
