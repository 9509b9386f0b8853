namespace Brackwin.Game.CoreGame;

public sealed class ChoiceChestDataSO : BaseItemDataSO
{
    public required int noOfChoices;

    /// <summary>The candidates, best first.</summary>
    public required List<ItemId> rewardIds;
}
