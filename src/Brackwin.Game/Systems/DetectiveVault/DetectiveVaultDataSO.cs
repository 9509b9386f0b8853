/*
 * Holds the vaults' settings by kind and turns their durations into end times. The lookups go
 * through Find, so a kind without an entry gives 0, null or DateTime.MinValue instead of an
 * exception.
 */
namespace Brackwin.Game.Systems;

/// <summary>
/// The numbers must stay consecutive in the order of offer: the manager adds 1 to reach the next
/// kind and compares kinds with "&lt;".
/// </summary>
public enum VaultType
{
    None = 0,
    Freebies = 1,
    SmallPremium = 2,
    MediumPremium = 3,
}

/// <summary>One kind of vault.</summary>
public sealed class VaultData
{
    /// <summary>
    /// A length of time, not an hour of the day: 36 here with 30 minutes ends the window a day, 12
    /// hours and 30 minutes after it opens.
    /// </summary>
    public int purchaseResetHour { get; init; }

    public int purchaseResetMinutes { get; init; }

    /// <summary>The gems that fill it, and that it pays.</summary>
    public required int totalGemGivenAmount { get; init; }

    /// <summary>
    /// Gems that one served order adds, despite the name.
    /// </summary>
    public required int orderPerGemAmount { get; init; }

    /// <summary>None for the free vault.</summary>
    public IAPProductDataSO? iAPProductData { get; init; }

    public required Picture vaultSprite { get; init; }

    public required Picture openSprite { get; init; }

    /// <summary>The end of a purchase window that opens now.</summary>
    public DateTime GetVaultResetTime() => CustomTime.GetCurrentTime() + new TimeSpan(purchaseResetHour, purchaseResetMinutes, 0);
}

public sealed class DetectiveVaultDataSO
{
    public int evenResetHour { get; init; }

    public int eventResetMinutes { get; init; }

    /// <summary>In the order in which they are offered.</summary>
    public required Dictionary<VaultType, VaultData> vaultData { get; init; }

    /// <summary>
    /// After this kind is paid out the manager starts a cool-down instead of another vault.
    /// </summary>
    public VaultType MaxVault => vaultData.Keys.Last();

    public int GetTargetGemAmount(VaultType type) => Find(type)?.totalGemGivenAmount ?? 0;

    public int GetPerOrderGemAmount(VaultType type) => Find(type)?.orderPerGemAmount ?? 0;

    public Picture? GetVaultSprite(VaultType type) => Find(type)?.vaultSprite;

    public Picture? GetOpenSprite(VaultType type) => Find(type)?.openSprite;

    public IAPProductDataSO? GetIAPIAPProductDataSO(VaultType type) => Find(type)?.iAPProductData;

    public DateTime GetVaultResetTime(VaultType type) => Find(type)?.GetVaultResetTime() ?? DateTime.MinValue;

    public DateTime GetCoolDownTime(DateTime vaultResetTime) => vaultResetTime + new TimeSpan(evenResetHour, eventResetMinutes, 0);

    private VaultData? Find(VaultType type) => vaultData.GetValueOrDefault(type);
}
