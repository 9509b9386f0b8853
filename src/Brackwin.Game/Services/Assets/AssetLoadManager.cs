namespace Brackwin.Game.Services;

/// <summary>Where separately fetched content comes from. Every answer may fail with a reason.</summary>
public interface IAssetSource
{
    /// <summary>How many places hold the key.</summary>
    int Locate(string key, out string? error);

    /// <summary>What is still to fetch for the key: 0 once it is here, less than 0 when the size cannot be told.</summary>
    long DownloadSize(string key, out string? error);

    bool Download(string key, out string? error);

    T? Load<T>(string key, out string? error) where T : class;
}

/// <summary>Content kept in a folder of the player's data, a JSON file a key. A file there counts as downloaded.</summary>
public sealed class LocalFolderAssetSource(string folder) : IAssetSource
{
    public int Locate(string key, out string? error)
    {
        error = null;
        return File.Exists(PathOf(key)) ? 1 : 0;
    }

    public long DownloadSize(string key, out string? error)
    {
        bool isHere = File.Exists(PathOf(key));
        error = isHere ? null : $"No content is kept under \"{key}\".";
        return isHere ? 0 : -1;
    }

    public bool Download(string key, out string? error) => DownloadSize(key, out error) == 0;

    public T? Load<T>(string key, out string? error) where T : class
    {
        error = null;
        try
        {
            return Content.Parse<T>(File.ReadAllText(PathOf(key)), key);
        }
        catch (Exception exception) when (exception is IOException or ContentException or UnauthorizedAccessException)
        {
            error = exception.Message;
            return null;
        }
    }

    private string PathOf(string key) => Path.Combine(folder, key + ".json");
}

/// <summary>
/// Fetches content by key, behind handles that a caller polls. Each answer comes on a later frame, as a remote source's would. The game
/// ships whole, so nothing asks for any yet.
/// </summary>
public sealed class AssetLoadManager(IAssetSource source) : Manager<AssetLoadManager>
{
    public void SetRemoteURL(string url) => StartRoutine(RoutineRunner.WaitNull(1, null));

    public AssetOperationHandle IsValidAddress(string key)
    {
        var handle = new AssetOperationHandle(new AssetAddress(key));
        StartRoutine(Answer(() =>
        {
            int places = source.Locate(key, out string? error);
            if (error is not null)
                Log.Error(error);
            (handle.IsValidAddress, handle.status, handle.IsDone) = (error is null && places > 0, error is null, true);
        }));
        return handle;
    }

    public AssetOperationHandle IsAssetDownloaded(string key)
    {
        var handle = new AssetOperationHandle(new AssetAddress(key));
        StartRoutine(Answer(() =>
        {
            long size = source.DownloadSize(key, out string? error);
            if (error is null && size >= 0)
                (handle.IsDownloaded, handle.status) = (size <= 0, true);
            else
                (handle.IsValidAddress, handle.status) = (false, false);
            if (error is not null)
                Log.Error(error);
            handle.IsDone = true;
        }));
        return handle;
    }

    /// <summary>A size that cannot be told ends the handle as failed, so no one polls it for ever.</summary>
    public DownloadOperationHandle DownloadAsset(string key)
    {
        var handle = new DownloadOperationHandle(new AssetAddress(key));
        StartRoutine(Download(handle, key));
        return handle;
    }

    public LoadOperationHandle<T> LoadAsset<T>(string key) where T : class
    {
        var handle = new LoadOperationHandle<T>(new AssetAddress(key));
        StartRoutine(Answer(() =>
        {
            handle.data = source.Load<T>(key, out string? error);
            if (error is not null)
                Log.Error(error);
            (handle.progress, handle.IsDone) = (1, true);
        }));
        return handle;
    }

    public void Unload<T>(LoadOperationHandle<T> handle) where T : class => StartRoutine(Answer(() => handle.data = null));

    public void UnloadAsset<T>(LoadOperationHandle<T> handle) where T : class => Unload(handle);

    private IEnumerator<Wait> Download(DownloadOperationHandle handle, string key)
    {
        yield return Wait.Frames(1);
        long size = source.DownloadSize(key, out string? error);
        if (error is not null || size < 0)
        {
            Log.Error(error ?? $"The size of \"{key}\" cannot be told.");
            handle.InvalidResponse();
            yield break;
        }
        handle.totalBytes = size;
        yield return Wait.Frames(1);
        if (source.Download(key, out error))
            (handle.progress, handle.downloadStatus) = (1, true);
        else
        {
            Log.Error(error ?? $"\"{key}\" was not downloaded.");
            (handle.progress, handle.downloadStatus) = (0, false);
        }
        handle.IsDone = true;
    }

    private static IEnumerator<Wait> Answer(Action answer)
    {
        yield return Wait.Frames(1);
        answer();
    }
}
