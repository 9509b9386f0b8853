namespace Brackwin.Game.Systems;

public sealed class DetectiveVaultPlayerData
{
    /// <summary>Gems that the player has not yet seen in the vault.</summary>
    public int remainingGems;

    public int currentGems;
    public VaultType currentVaultType;

    /// <summary>The end of the purchase window, once the vault is full.</summary>
    public DateTime vaultResetTime;

    public DateTime coolDownTime;
    public int vaultCapacity;
    public bool isPurchased;

    public int GetTotalGemAmount() => remainingGems + currentGems;

    public int GetTotalgGemProgress() => vaultCapacity;
}
