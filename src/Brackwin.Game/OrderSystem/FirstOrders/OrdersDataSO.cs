/*
 * Loads the fixed first-time levels from content and finds one by its levelNo, not by its place in
 * the list; a number that no level has gives null.
 */
namespace Brackwin.Game.OrderSystem;

public sealed class LevelOrderData
{
    public required int levelNo;
    public required List<OrderData> orderDataList;
}

/// <summary>The first-time levels, numbered from 0 without gaps.</summary>
public sealed class OrdersDataSO
{
    public required List<LevelOrderData> levelOrderDataList;

    public static OrdersDataSO Load() => Content.Load<OrdersDataSO>("orders/first-time.json");

    public LevelOrderData? GetOrderDataByIndex(int levelNo) => levelOrderDataList.Find(level => level.levelNo == levelNo);
}
