namespace Brackwin.Game.CoreGame;

public sealed class CookingMachineDataSO : BaseItemDataSO
{
    /// <summary>The percentage that this machine takes off every recipe's time.</summary>
    public int reduceCookingTime;

    protected override BaseItemPlayerData NewRecord() => new CookingMachinePlayerData();
}
