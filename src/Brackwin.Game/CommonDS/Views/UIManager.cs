namespace Brackwin.Game.CommonDS;

/// <summary>A canvas and its views, found by their exact class. Of two views of one class, the first counts.</summary>
public abstract class UIManager<T> : Manager<T> where T : UIManager<T>
{
    private readonly Dictionary<Type, BaseView> _mapViews = [];

    protected UIManager(DrawOrder order, IEnumerable<BaseView> views)
    {
        Canvas = Node.OnLayer(Layers.UI).AddChild(new Canvas(GameScenes.BoardCamera));
        Canvas.Node.Order = order;
        foreach (BaseView view in views)
            AddInMapViews(Canvas.Node.AddChild(view));
    }

    public Canvas Canvas { get; }

    public IEnumerable<BaseView> Views => _mapViews.Values;

    /// <summary>For a view that is always there.</summary>
    public TView GetView<TView>() where TView : BaseView =>
        FindView<TView>() ?? throw new InvalidOperationException($"{typeof(T).Name} has no {typeof(TView).Name}.");

    /// <summary>For a view that is spawned and destroyed.</summary>
    public TView? FindView<TView>() where TView : BaseView => (TView?)_mapViews.GetValueOrDefault(typeof(TView));

    public void ShowView<TView>() where TView : BaseView => FindView<TView>()?.ShowView();

    public void HideView<TView>() where TView : BaseView
    {
        if (FindView<TView>() is { IsActive: true } view)
            view.HideView();
    }

    public bool IsActiveInHierarchy<TView>() where TView : BaseView => FindView<TView>()?.IsActiveInHierarchy == true;

    /// <summary>Null, and nothing is built, when there is such a view already.</summary>
    public TView? SpawnView<TView>(Func<TView>? template) where TView : BaseView
    {
        if (template is null || _mapViews.ContainsKey(typeof(TView)))
            return null;
        TView view = Canvas.Node.AddChild(template());
        AddInMapViews(view);
        return view;
    }

    public void DestroyView<TView>() where TView : BaseView
    {
        if (FindView<TView>() is not { } view)
            return;
        if (view.IsActive)
            view.AfterHideFxComplete();
        _mapViews.Remove(typeof(TView));
        view.Node.Destroy();
    }

    private void AddInMapViews(BaseView view) => _mapViews.TryAdd(view.GetType(), view);
}
