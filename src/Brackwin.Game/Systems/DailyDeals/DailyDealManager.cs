namespace Brackwin.Game.Systems;

/// <summary>The same few deals every day, whose stocks refill at a set hour.</summary>
public sealed class DailyDealManager : LiveFeatureManager<DailyDealManager>
{
    public DailyDealDataSO DailyDealDataSO { get; } = Content.Load<DailyDealDataSO>("shop/daily-deals.json");

    /// <summary>Null while the deals are locked.</summary>
    public DailyDealPlayerData? DailyDealPlayerData { get; private set; }

    public TimeSpan RemainingTime => DailyDealPlayerData?.endTime - Now ?? TimeSpan.Zero;

    protected override int UnlockLevel => DailyDealDataSO.unlockAtOrderManiaLevel;

    public bool IsFreeDealPurchasable() => DailyDealPlayerData?.dealCardPlayerDatas is [{ CanPurchase: true }, ..];

    public void OnPurchase(DealCardPlayerData card)
    {
        card.remainStock--;
        SaveData(DailyDealPlayerData!);
    }

    protected override void LoadData()
    {
        DailyDealPlayerData = GlobalDataSavingManager.Instance.GetDailyDealPlayerData();

        // Stocks are paired with deals by position, so those saved for another list of deals are of no use.
        IEnumerable<string> dealIds = DailyDealDataSO.deals.Select(deal => deal.id);
        if (DailyDealPlayerData?.dealCardPlayerDatas?.Select(card => card?.slotId).SequenceEqual(dealIds) == true)
            SetTimer(DailyDealPlayerData.endTime, SetData);
        else
            SetData();
    }

    private static void SaveData(DailyDealPlayerData data)
    {
        GlobalDataSavingManager.Instance.SaveDailyDealPlayerData(data);
        RaiseOnDataUpdate();
    }

    private void SetData()
    {
        DailyDealPlayerData = new DailyDealPlayerData
        {
            endTime = Utility.GetUpcomingTime(DailyDealDataSO.reserHour, DailyDealDataSO.reserMinute),
            dealCardPlayerDatas = [.. DailyDealDataSO.deals.Select(deal => new DealCardPlayerData { slotId = deal.id, remainStock = deal.stock })],
        };
        SetTimer(DailyDealPlayerData.endTime, SetData);
        SaveData(DailyDealPlayerData);
    }
}
