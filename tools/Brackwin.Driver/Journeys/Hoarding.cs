namespace Brackwin.Driver;

/// <summary>The detective vault.</summary>
public static class Hoarding
{
    public const int Level = 10;

    extension(GameDriver game)
    {
        public DetectiveVaultPlayerData Vault => game.Saved<DetectiveVaultPlayerData>(PrefsConstants.DetectiveVault_Player_Data);

        /// <summary>Launches to the home screen with a vault of that kind which lacks so many gems. A full one has an hour left.</summary>
        public GameDriver StartWithVault(VaultType type, int lacking) => game.WithLive<DetectiveVaultManager>().StartAtHome(save =>
        {
            int capacity = Content.Load<DetectiveVaultDataSO>("vault/vaults.json").GetTargetGemAmount(type);
            save.SetOrderLevel(Level).Put(PrefsConstants.DetectiveVault_Player_Data, new DetectiveVaultPlayerData
            {
                currentVaultType = type,
                vaultCapacity = capacity,
                currentGems = capacity - lacking,
                vaultResetTime = lacking > 0 ? default : game.Clock.UtcNow.AddHours(1),
            });
        });
    }
}
