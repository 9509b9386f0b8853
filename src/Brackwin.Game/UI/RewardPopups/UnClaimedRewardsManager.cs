namespace Brackwin.Game.UI;

/// <summary>Keeps what was earned but never claimed, and grants it in the step that its popup shows.</summary>
public sealed class UnClaimedRewardsManager : Manager<UnClaimedRewardsManager>
{
    private UnClaimedRewardsData _data = new();
    private List<BaseReward> _unClaimedRewards = [];

    public void AddRewards(IReadOnlyList<BaseReward> rewards)
    {
        _data.itemRewards.AddRange(rewards.OfType<ItemRewardData>());
        _data.currencyRewards.AddRange(rewards.OfType<CurrencyRewardData>());
        _data.chestRewards.AddRange(rewards.OfType<ChestRewardData>());
        _unClaimedRewards = Utility.MergeRewards([.. _unClaimedRewards, .. rewards]);
        AutoOpenRewardsPopup();
        SaveData();
    }

    public void ClaimRewards()
    {
        foreach (BaseReward reward in _unClaimedRewards)
            reward.GiveReward();
        (_data, _unClaimedRewards) = (new UnClaimedRewardsData(), []);
        SaveData();
    }

    protected override void SelfInitialize()
    {
        _data = GlobalDataSavingManager.Instance.GetUnClaimedRewardsData() ?? new UnClaimedRewardsData();
        _unClaimedRewards = [.. _data.itemRewards, .. _data.currencyRewards, .. _data.chestRewards];
        AutoOpenRewardsPopup();
        OnSelfInitializeComplete();
    }

    // Every addition asks for a turn, and the first turn takes everything. A later turn that finds nothing left gives itself up, since the
    // queue counts the popup as open from the moment its turn comes.
    private void AutoOpenRewardsPopup()
    {
        if (_unClaimedRewards.Count == 0)
            return;
        UnClaimedRewardsCollectView view = MainUIManager.Instance.GetView<UnClaimedRewardsCollectView>();
        AutoPopupHandler.Instance.AddInAutoOpenPopupList(view, () =>
        {
            if (_unClaimedRewards.Count > 0)
                view.ShowView(_unClaimedRewards, ClaimRewards);
            else
                view.OnPopupClosed();
        });
    }

    private void SaveData() => GlobalDataSavingManager.Instance.SaveUnClaimedRewardsData(_data);
}
