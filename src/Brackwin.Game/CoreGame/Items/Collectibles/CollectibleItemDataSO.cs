namespace Brackwin.Game.CoreGame;

public sealed class CollectibleItemDataSO : BaseItemDataSO
{
    public required CurrencyRewardData collectableReward;

    public void CollectReward(Node from)
    {
        collectableReward.GiveReward();
        collectableReward.LogResourceEvent(ResourceFlowType.Source, "collect", "gridCollect");
        collectableReward.PlayAnimation(from, null);
    }
}
