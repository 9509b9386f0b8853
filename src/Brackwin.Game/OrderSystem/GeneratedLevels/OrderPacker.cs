/*
 * Decides how many orders take two items and how many take one, then fills these slots in four
 * passes, from the strictest grouping to none. Each pass works on the _slots and _waiting that the
 * one before left, so the sequence of passes is the priority.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Packs wanted items into orders of one or two, keeping like with like.</summary>
public sealed class OrderPacker
{
    private readonly List<SubOrder> _waiting;
    private readonly List<OrderData> _orders = [];

    // The number of items for each order that is still to be filled.
    private List<int> _slots;

    private OrderPacker(List<SubOrder> subOrders, int totalOrders)
    {
        _waiting = [.. subOrders];
        // Items beyond one per order make the doubles: 5 items in 3 orders give slots of 2, 2 and
        // 1, while 2 items in 3 orders give two slots of 1.
        _slots = [.. Enumerable.Range(0, Math.Min(totalOrders, subOrders.Count)).Select(slot => slot < subOrders.Count - totalOrders ? 2 : 1)];
    }

    /// <param name="subOrders">At most twice <paramref name="totalOrders"/>.</param>
    public static List<OrderData> Pack(List<SubOrder> subOrders, int totalOrders, List<int> cookingItems)
    {
        Log.Info($"Sub Orders Count: {subOrders.Count}");
        var packer = new OrderPacker(subOrders, totalOrders);
        // Slots of two get an empty group here, which leaves them unfilled for the later passes.
        packer.FillSlots(size => size == 1 ? packer.Take(1, item => cookingItems.Contains(item.Id.categoryId)) : []);
        packer.FillSlots(size => packer.TakeAlike(size, item => item.Id.categoryId));
        packer.FillSlots(size => packer.TakeAlike(size, item => (int)item.Type));
        packer.FillSlots(size => packer.Take(size, _ => true));
        return packer._orders;
    }

    private void FillSlots(Func<int, List<SubOrder>> takeGroup)
    {
        List<int> unfilled = [];
        foreach (int size in _slots)
        {
            List<SubOrder> group = takeGroup(size);
            if (group.Count == size)
            {
                _orders.Add(OrderData.PaidInCoins(group.CountBy(item => item.Id).Select(line => new ItemRewardData(line.Key, line.Value))));
                continue;
            }
            // An incomplete group goes to the back, so that the next slot's TakeAlike can start
            // from another item.
            _waiting.AddRange(group);
            unfilled.Add(size);
        }
        _slots = unfilled;
    }

    private List<SubOrder> TakeAlike(int count, Func<SubOrder, int> kindOf) =>
        _waiting is [var first, ..] ? Take(count, item => kindOf(item) == kindOf(first)) : [];

    private List<SubOrder> Take(int count, Func<SubOrder, bool> fits)
    {
        List<SubOrder> group = [.. _waiting.Where(fits).Take(count)];
        // The group is already a list, so removing does not disturb the query. Items compare by
        // value, so it does not matter which of two equal ones goes.
        group.ForEach(item => _waiting.Remove(item));
        return group;
    }
}
