namespace Brackwin.Game.UI;

public sealed record CinamaticViewAnimationData(CinamaticStoryAnimationView cinamaticViewAnimationData, float waitTime)
{
    /// <summary>The entrance and the clip start together, but are counted one after the other.</summary>
    public float GetShowAnimationTime() =>
        waitTime + cinamaticViewAnimationData.GetInAnimationTime() + cinamaticViewAnimationData.GetAnimatorAnimationTime();
}

/// <summary>Brings on the elements of a story scene, each after its wait, and takes them off together. Every request is answered.</summary>
public sealed class CinamaticStoryAnimationHandler(params IEnumerable<CinamaticViewAnimationData> entries) : BaseUiAnimation
{
    private readonly List<CinamaticViewAnimationData> _listUIAnimationViewData = [.. entries];

    private List<CinamaticViewAnimationData> Entries
    {
        get
        {
            _listUIAnimationViewData.RemoveAll(entry => entry.cinamaticViewAnimationData.IsDestroyed);
            return _listUIAnimationViewData;
        }
    }

    public override void StartShowAnimation(Action? onShowComplete = null)
    {
        foreach ((CinamaticStoryAnimationView element, float waitTime) in Entries)
        {
            element.PlayInAnimation(waitTime);
            element.PlayAnimatorAnimation(waitTime);
        }
        RoutineRunner.Instance.Wait(GetShowAnimationTime(), onShowComplete);
    }

    public override void StartHideAnimation(Action? onHideComplete = null)
    {
        Entries.ForEach(entry => entry.cinamaticViewAnimationData.PlayOutAnimation(0));
        RoutineRunner.Instance.Wait(GetHideAnimationTime(), onHideComplete);
    }

    public float GetShowAnimationTime() => Entries.Select(entry => entry.GetShowAnimationTime()).DefaultIfEmpty().Max();

    public float GetHideAnimationTime() => Entries.Select(entry => entry.cinamaticViewAnimationData.GetOutAnimationTime()).DefaultIfEmpty().Max();
}
