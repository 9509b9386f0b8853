namespace Brackwin.Game.UI;

/// <summary>The card under the board. It shows one info view at a time, or a line of advice.</summary>
public sealed class InfoHolder : Component
{
    public const float Width = 732;
    public const float Height = 144;

    private readonly Label _defaultInfo;
    private readonly BaseView[] _infoViews;

    /// <param name="infoViews">Each is stretched over the card, and draws no card of its own.</param>
    public InfoHolder(params BaseView[] infoViews)
    {
        _infoViews = infoViews;
        string advice = InfoFixedTextDataSO.Load().GetDiscriptionByType(InfoType.Default);
        Node.Sized(Width, Height).Backed("kit/card").Blocking().With(_defaultInfo = Kit.Caption(advice, Width - 72, 96).At(0, 6)).With(infoViews);
    }

    public void ShowDefaultInfo()
    {
        ResetAllExcept(null);
        _defaultInfo.Node.Active = true;
    }

    public void ResetAllExcept(BaseView? view)
    {
        _defaultInfo.Node.Active = false;
        foreach (BaseView other in _infoViews)
        {
            if (other != view)
                other.HideView();
        }
    }

    /// <summary>The view of that class, whether or not it is shown.</summary>
    public T? FindView<T>() where T : BaseView => (T?)Array.Find(_infoViews, static view => view.GetType() == typeof(T));

    /// <summary>Shows the view of that class in place of whatever is shown. Without such a view, nothing changes.</summary>
    public T? GetView<T>() where T : BaseView
    {
        if (FindView<T>() is not { } found)
            return null;
        ResetAllExcept(found);
        found.ShowView();
        return found;
    }
}
