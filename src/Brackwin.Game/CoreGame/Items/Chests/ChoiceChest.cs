namespace Brackwin.Game.CoreGame;

/// <summary>Offers a few items and turns into the one that is picked. The offer is drawn once and saved.</summary>
public sealed class ChoiceChest : BaseItem<ChoiceChestDataSO, ChoiceChestPlayerData>
{
    public override ItemType ItemType => ItemType.ChoiceChest;

    public override bool CanItemMerge => false;

    protected override BookReport BookReport => BookReport.Never;

    public override void OnPointerSecondClick()
    {
        if (Record.rewardItems is null or [])
        {
            Record.rewardItems = Definition.GetRewardIds();
            SaveData();
        }
        Vibrator.Vibrate(Vibrator.tapIntensity);
        CoregameUiManager.Instance.GetView<ChoiceItemSelectionView>().Show(Record.rewardItems, SpawnSelectedReward);
    }

    public void SpawnSelectedReward(ItemId itemId)
    {
        if (!IsPooled)
            BreakInto(itemId);
    }
}
