/*
 * Keeps one replay for each case asked for and passes the replay screens' calls on to the current
 * one. SetupStoryPreview has to come first: until it has found a case, the playing calls do
 * nothing and there is no previous step.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Replays what has been seen of a case. A replay costs nothing, pays nothing and saves nothing.</summary>
public sealed class StoryPreviewManager : Manager<StoryPreviewManager>
{
    private readonly Dictionary<int, AreaStoryPreview> _instantiatedPreviews = [];
    private AreaStoryPreview? _current;

    /// <summary>Holds the replays and the puzzles that they build.</summary>
    public Node PreviewParent => Node;

    public void SetupStoryPreview(int areaId)
    {
        // Area ids start at 1 and the list at 0, so area 3 is Cases[2]. An id outside the list
        // builds nothing.
        if (!_instantiatedPreviews.ContainsKey(areaId) && MetaAreaManager.Instance.Cases.ElementAtOrDefault(areaId - 1) is { } script)
            _instantiatedPreviews[areaId] = PreviewParent.AddChild(new AreaStoryPreview(script));
        // Wakes a replay built earlier as well as a new one.
        if (_instantiatedPreviews.TryGetValue(areaId, out AreaStoryPreview? preview))
            (_current, preview.Node.Active) = (preview, true);
    }

    /// <summary>
    /// Null until SetupStoryPreview has built that area's replay, since asking does not build it.
    /// </summary>
    public IReadOnlyList<AreaTaskPreviewData>? GetAreaTaskPreviewDatas(int areaId) =>
        _instantiatedPreviews.GetValueOrDefault(areaId)?.GetAreaTaskPreviewDatas();

    public void StartStoryPreview() => _current?.StartAreaTaskPreview();

    public void PlayNextStoryPreview() => _current?.PlayNextTaskStoryPreview();

    public void PlayPreviousStoryPreview() => _current?.PlayPreviousTaskStoryPreview();

    public void PlaySpecificStoryPreview(int taskId) => _current?.PlaySpecificStoryPreview(taskId);

    public void HideAreaPreview() => _current?.HideAreaPreview();

    public void ClosePreview() => _current?.ClosePreview();

    public bool IsPreviousPreviewAvailable() => _current?.IsPreviousPreviewAvailable() == true;
}
