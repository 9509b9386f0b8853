namespace Brackwin.Game.CoreGame;

public class CollectibleItemDataSO : BaseItemDataSO
{
    public required CurrencyRewardData collectableReward;

    public void CollectReward(Node from)
    {
        collectableReward.GiveReward();
        collectableReward.LogResourceEvent(ResourceFlowType.Source, "collect", "gridCollect");
        collectableReward.PlayAnimation(from, null);
    }
}

/// <summary>A cupcake of the treats event.</summary>
public sealed class MrsPennicksItemDataSO : CollectibleItemDataSO
{
    /// <summary>What it turns into once its event is over, on the board or in storage.</summary>
    public required ItemId itemToSpawnOnEventEnd;
}
