namespace Brackwin.Game.CommonDS;

/// <summary>A manager as its loader sees it.</summary>
public interface IManagerLoader : IHasNode
{
    void OnSelfInitializeComplete();

    bool IsLoadComplete();

    void CustomStart();
}

/// <summary>
/// The one instance of a service or feature, alive as long as its scene. Its constructor may build nodes but not use the other
/// managers of its scene: that waits for <see cref="SelfInitialize"/>, when those listed before it exist.
/// </summary>
public abstract class Manager<T> : Component, IManagerLoader where T : Manager<T>
{
    private static readonly RunLocal<T?> Registered = new();

    private bool _isLoaded;

    /// <summary>For callers that can only run while the manager's scene is loaded.</summary>
    public static T Instance => Registered.Value ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded.");

    public static T? InstanceOrNull => Registered.Value;

    public virtual void OnSelfInitializeComplete() => _isLoaded = true;

    public virtual bool IsLoadComplete() => _isLoaded;

    /// <summary>Runs once every manager of the same loader has loaded.</summary>
    public virtual void CustomStart()
    {
    }

    /// <summary>The manager's own set-up. It must end, at once or later, in <see cref="OnSelfInitializeComplete"/>.</summary>
    protected virtual void SelfInitialize() => OnSelfInitializeComplete();

    // A duplicate still initialises, or a loader that lists it would wait for ever.
    protected sealed override void OnCreated()
    {
        if (Registered.Value is null)
            Registered.Value = (T)this;
        else
            Node.Destroy();
        SelfInitialize();
    }

    protected override void OnDestroyed()
    {
        if (Registered.Value == this)
            Registered.Value = null;
    }
}
