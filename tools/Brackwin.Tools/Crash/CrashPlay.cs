using Brackwin.Tools.Monkey;

namespace Brackwin.Tools.Crash;

/// <summary>
/// The process that is killed: it plays the board through the pointer, move after move, until it is. Every move is one whose effect on
/// the ledger is known before it is made, and it checks that effect itself once the move has settled.
/// </summary>
internal sealed class CrashPlay(GameDriver game, Journal journal, int seed)
{
    private readonly Random _random = new(seed);

    public const string Ready = "on the board";

    /// <summary>Plays until killed. Returns only when a move has changed the ledger in a way that it should not.</summary>
    public string Play()
    {
        game.WithQuietLiveFeatures().Launch().FindBoard();
        Console.WriteLine(Ready);
        while (true)
        {
            journal.Clock(game.Clock.UtcNow);
            if (game.Energy < 10)
                game.Grant(CurrencyConstant.Energy, 100);
            // Serving is offered more often, so that a filled order is served before merges use its items up.
            Func<string?>[] moves = [Merge, Tap, Store, TakeFromStorage, FillOrder, Serve, Serve, Serve];
            if (moves[_random.Next(moves.Length)]() is { } fault)
                return fault;
            game.FindBoard();
        }
    }

    private string? Merge()
    {
        List<IGrouping<ItemId, Cell>> twins =
        [
            .. Cells(item => item.CanItemMerge && !BoardItemHandler.IsLockedType(item.ItemType)).GroupBy(cell => cell.BaseItem!.ItemId).Where(group => group.Count() > 1),
        ];
        if (twins.Count == 0)
            return null;
        Cell[] pair = [.. twins[_random.Next(twins.Count)].Take(2)];
        ItemId id = pair[0].BaseItem!.ItemId;
        return Make("merge", Ledger.Of(game).With(items: [(id, -2), (new ItemId(id.categoryId, id.level + 1), 1)]).ToString(),
            () => game.DragCell(pair[0].cellLocation, pair[1].cellLocation));
    }

    private string? Tap()
    {
        List<Cell> sources = Cells(item => item.ItemType == ItemType.SimpleSourceItem);
        if (sources.Count == 0 || !BoardHandler.Instance.TryToGetEmptyCell(out _))
            return null;
        Cell source = sources[_random.Next(sources.Count)];
        return Make("tap", Journal.AnyOneItem, () => game.UseItem(source.cellLocation));
    }

    private string? Store()
    {
        List<Cell> loose = Cells(item => item.ItemType == ItemType.SpawnedItem && StorageHandler.Instance.CanItemStore(item.ItemType));
        if (loose.Count == 0 || !StorageHandler.Instance.IsAnySlotEmpty())
            return null;
        Cell cell = loose[_random.Next(loose.Count)];
        return Make("store", Ledger.Of(game).ToString(), () => game.DragToStorage(cell.cellLocation));
    }

    private string? TakeFromStorage()
    {
        if (GameplayDataHandler.Instance.GetStoragePlayerData(GameplayDataHandler.MainGameplayId).itemData.Count == 0
            || !BoardHandler.Instance.TryToGetEmptyCell(out _))
            return null;
        return Make("take", Ledger.Of(game).ToString(), () =>
        {
            game.Click("Storage");
            game.Click(game.Find("Slot 0").Get<SlotView>()!.Owned);
            game.WaitForLanding();
        });
    }

    /// <summary>Lays what an order lacks in empty cells, as a grant outside play: all of it lands in one frame.</summary>
    private string? FillOrder()
    {
        if (game.OrderCards.FirstOrDefault(card => !card.order.IsReadyToServe) is not { } card)
            return null;
        List<ItemId> lacking = [.. card.order.orderItems.SelectMany(line => Enumerable.Repeat(line.itemId, Math.Max(0, line.GetPendingItemsCount())))];
        if (lacking.Count == 0 || BoardHandler.Instance.GetEmptyCellsCount() < lacking.Count)
            return null;
        return Make("fill", Ledger.Of(game).With(items: [.. lacking.Select(id => (id, 1))]).ToString(), () =>
        {
            foreach (ItemId id in lacking)
            {
                BoardHandler.Instance.TryToGetEmptyCell(out Cell? cell);
                game.Put(cell!.cellLocation, id.ToString());
            }
            game.Step();
        });
    }

    /// <summary>
    /// Serves a ready order. The last of a level is served together with the claim of the level's reward, unless that holds a chest,
    /// whose contents are chance.
    /// </summary>
    private string? Serve()
    {
        if (game.OrderCards.FirstOrDefault(card => card.order.IsReadyToServe) is not { } card)
            return null;
        (int completed, int total) = OrderManiaHandler.Instance.GetOrderManiaData();
        BaseReward[] levelRewards = completed + 1 < total ? [] : OrderManiaHandler.Instance.GetCurrentLevelRewards();
        if (levelRewards.Any(reward => reward is not (CurrencyRewardData or ItemRewardData)))
            return null;
        BaseReward[] rewards = [.. card.order.OrderData.RewardDatas, .. levelRewards];
        int Paid(int currency) => rewards.OfType<CurrencyRewardData>().Where(reward => reward.currencyId == currency).Sum(reward => reward.quantity);
        Ledger before = Ledger.Of(game);
        Ledger expected = before.With(
            Paid(CurrencyConstant.Coin),
            Paid(CurrencyConstant.Gem),
            levelRewards.Length > 0 ? -before.Served : 1,
            [.. card.order.orderItems.Select(line => (line.itemId, -line.quantity)), .. rewards.OfType<ItemRewardData>().Select(reward => (reward.itemID, reward.quantity))]);
        return Make(levelRewards.Length > 0 ? "serve and claim" : "serve", expected.ToString(), () =>
        {
            game.Serve(card);
            if (levelRewards.Length > 0)
                game.ClaimLevel();
        });
    }

    /// <summary>Journals the move, makes it, lets it settle, and says what is wrong if it did not leave what was expected.</summary>
    private string? Make(string move, string expected, Action act)
    {
        Ledger before = Ledger.Of(game);
        journal.Begin(move, before, expected);
        act();
        game.WaitForLanding();
        game.Wait(0.5f);
        Ledger after = Ledger.Of(game);
        journal.Done(move, after);
        return Explains(move, before, expected, after) ? null : $"The move \"{move}\" from {before} left {after}, not {expected}.";
    }

    public static bool Explains(string move, Ledger before, string expected, Ledger after) =>
        expected == Journal.AnyOneItem ? after.Equals(before) || after.IsOneItemMoreThan(before) : after.ToString() == expected;

    private static List<Cell> Cells(Func<BaseItem, bool> match) => [.. BoardHandler.Instance.Cells.Where(cell => cell.BaseItem is { } item && match(item))];
}
