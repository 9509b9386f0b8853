/*
 * Defines the keys and result objects of asset requests. AssetLoadManager returns a handle at once
 * and a routine fills it on a later frame, so a caller polls IsDone before it relies on the other
 * values. The handles' setters are internal, so code in another assembly can only read them.
 */
namespace Brackwin.Game.Services;

/// <summary>The key of content that may be fetched separately from the game.</summary>
public readonly struct AssetAddress(string assetKey) : IEquatable<AssetAddress>
{
    /// <summary>
    /// A null key is replaced on construction. default(AssetAddress) skips that step and holds
    /// null, so use Default instead.
    /// </summary>
    public string assetKey { get; } = assetKey ?? "";

    public static AssetAddress Default => new("");

    public static AssetAddress GenerateAreaAddress(string areaId) => new(areaId);

    public static AssetAddress GenerateAreaExploreSpriteDataAddress(string areaId) => new(areaId + "ExploreSpriteData");

    public static AssetAddress GenerateTokenEventAddress(string eventId) => new(eventId + "_EventSO");

    public static AssetAddress GenerateCoreGamePlayAddress() => new("CoreGamePlay");

    public bool Equals(AssetAddress other) => assetKey == other.assetKey;

    /// <summary>
    /// Without this overload a string would reach Equals(object) and compare as unequal.
    /// </summary>
    public bool Equals(string? key) => assetKey == key;

    public override bool Equals(object? obj) => obj is AssetAddress other && Equals(other);

    public override int GetHashCode() => assetKey.GetHashCode(StringComparison.Ordinal);

    public override string ToString() => assetKey;

    public static bool operator ==(AssetAddress left, AssetAddress right) => left.Equals(right);

    public static bool operator !=(AssetAddress left, AssetAddress right) => !left.Equals(right);
}

public enum AssestDownloadState
{
    NONE = 0,
    NOT_DOWNLOADED = 1,
    DOWNLOADED = 2,
    DOWNLOADING = 3,
}

/// <summary>One question about an address, answered some frames later.</summary>
public sealed class AssetOperationHandle(AssetAddress assetAddress)
{
    public AssetAddress assetAddress { get; } = assetAddress;

    public bool IsDone { get; internal set; }

    /// <summary>
    /// Tells whether the question could be answered, not what the answer is: a key that is found
    /// nowhere, without an error, gives true here and false in IsValidAddress.
    /// </summary>
    public bool status { get; internal set; }

    /// <summary>
    /// Meaningful only in a handle from AssetLoadManager.IsValidAddress; one from IsAssetDownloaded
    /// leaves it false even on success.
    /// </summary>
    public bool IsValidAddress { get; internal set; }

    public bool IsDownloaded { get; internal set; }
}

/// <summary>One download, polled until done.</summary>
public sealed class DownloadOperationHandle(AssetAddress assetAddress)
{
    public AssetAddress assetAddress { get; } = assetAddress;

    public bool IsDone { get; internal set; }

    public bool downloadStatus { get; internal set; }

    /// <summary>
    /// Jumps from 0 to 1 when the download succeeds, with no steps between.
    /// </summary>
    public float progress { get; internal set; }

    public double totalBytes { get; internal set; }

    /// <summary>Finished and failed.</summary>
    public void InvalidResponse() => (IsDone, downloadStatus, progress) = (true, false, 0);
}

/// <summary>One load, polled until done; then <see cref="data"/> holds the asset, unless it failed.</summary>
public sealed class LoadOperationHandle<T>(AssetAddress assetAddress) where T : class
{
    public AssetAddress assetAddress { get; } = assetAddress;

    /// <summary>
    /// Becomes 1 even after a failed load, so it says nothing about success.
    /// </summary>
    public float progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>
    /// Unload sets this to null a frame later and leaves IsDone true.
    /// </summary>
    public T? data { get; internal set; }
}
