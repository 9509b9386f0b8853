namespace Brackwin.Tools.Check;

/// <summary>
/// Lists of the content that a view of fixed room shows. Each must hold at least one entry and no more than its view has room for, as the
/// view itself says; else the view would show a blank or leave the rest out.
/// </summary>
internal static class ViewFits
{
    public static IEnumerable<(string Place, string Why)> Check(object value, string place) => value switch
    {
        OrderManiaLevelData level => Fit(place, "levelRewards", level.levelRewards.Length, "rewards", "a level's reward popup", OrderManiaRewardView.MostRewards),
        OrderData order =>
        [
            .. Fit(place, "orderItems", order.orderItems.Count, "lines", "an order card", OrderView.MostLines),
            .. Fit(place, null, order.RewardDatas.Count, "rewards", "an order card", OrderView.MostRewards),
        ],
        XpRewardData pass => Fit(place, null, pass.GetRewards().Count, "rewards", "a level pass card", XpNormalRewardCard.RewardSlots),
        ChestRewardDataSO chest => Fit(place, "rewardsToShowData", chest.rewardsToShowData.Count, "rows", "a chest's list", ChestInfoToolTip.Rows),
        ChoiceChestDataSO choice => Fit(place, "noOfChoices", choice.noOfChoices, "choices", "a choice chest's offer", ChoiceItemSelectionView.Cards),
        LongOrderDataSO longOrder => Fit(place, "orderItemsIds", longOrder.orderItemsIds.Count, "items", "a long order's serving", LongOrderServeView.MostItems),
        WeeklyRewardsDataSet road => Fit(place, "weeklyRewards", road.weeklyRewards.Count, "milestones", "the weekly road", WeeklyRewardRoadView.MostMilestones),
        RewardDataScoreWise arcade => Fit(place, "rewardDataList", arcade.rewardDataList.Count, "rewards", "the arcade's results", MatchTheNodeGameOverView.MostRewards),
        StarDataScoreWise stars when stars.star > MatchTheNodeGameOverView.MostStars =>
            [(Join(place, "star"), $"{stars.star} stars, and the arcade's results show {MatchTheNodeGameOverView.MostStars} at most")],
        _ => [],
    };

    /// <param name="list">The member that holds the list, or none where the entry's lists are shown together.</param>
    private static IEnumerable<(string, string)> Fit(string place, string? list, int count, string what, string view, int room) =>
        count is >= 1 and var fits && fits <= room ? [] : [(Join(place, list), $"{count} {what}, and {view} shows 1 to {room}")];

    private static string Join(string place, string? member) => member is null ? place : place.Length == 0 ? member : $"{place}.{member}";
}
