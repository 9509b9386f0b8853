namespace Brackwin.Game.CoreGame;

/// <summary>Inactive copies of one thing, handed out oldest first.</summary>
/// <param name="regeneratePoolSize">The copies added whenever it runs dry; with 0 it never grows.</param>
public sealed class ItemPool<T>(Func<T> template, int initialPoolSize = 5, int regeneratePoolSize = 0) where T : class, IHasNode
{
    private readonly Queue<T> _itemQueue = [];
    private Node? _parent;

    public void InitializeItemPool(Node parent)
    {
        _parent = parent;
        _itemQueue.Clear();
        RegenerateItems(initialPoolSize);
    }

    public void RegenerateItems(int count)
    {
        for (int i = 0; i < count; i++)
        {
            T item = template().Hidden();
            item.Node.SetParent(_parent, keepWorldPosition: false);
            _itemQueue.Enqueue(item);
        }
    }

    /// <summary>An active copy, or null when the pool is dry and may not grow.</summary>
    public T? GetOrCreateItem()
    {
        if (_itemQueue.Count == 0)
            RegenerateItems(regeneratePoolSize);
        if (_itemQueue.TryDequeue(out T? item))
            item.Node.Active = true;
        return item;
    }

    public void ReturnItemToPool(T item) => _itemQueue.Enqueue(item.Hidden());
}
