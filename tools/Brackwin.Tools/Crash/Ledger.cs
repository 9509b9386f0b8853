namespace Brackwin.Tools.Crash;

/// <summary>
/// What a player owns that a kill must neither lose nor double: coins, gems, the orders of the level served, and the items on the board,
/// in storage and on the reward stack. Energy and experience are left out, since they also change with time and with level-ups.
/// </summary>
internal sealed record Ledger(int Coins, int Gems, int Served, SortedDictionary<string, int> Items)
{
    public static Ledger Of(GameDriver game)
    {
        IEnumerable<ItemId> items =
        [
            .. BoardHandler.Instance.Cells.Where(cell => cell.BaseItem is not null).Select(cell => cell.BaseItem!.ItemId),
            .. GameplayDataHandler.Instance.GetStoragePlayerData(GameplayDataHandler.MainGameplayId).itemData
                .Select(record => ItemRecords.ReadOrNull(record)?.itemId ?? default),
            .. game.RewardStack,
        ];
        int served = OrderManiaHandler.Instance.GetOrderManiaData().completed;
        return new Ledger(game.Coins, game.Gems, served, new SortedDictionary<string, int>(StringComparer.Ordinal)).With(items: [.. items.Select(id => (id, 1))]);
    }

    public static Ledger Parse(string text)
    {
        string[] parts = text.Split(' ');
        var items = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (string entry in parts[3..])
        {
            string[] pair = entry.Split('x');
            items[pair[0]] = int.Parse(pair[1]);
        }
        return new Ledger(int.Parse(parts[0]), int.Parse(parts[1]), int.Parse(parts[2]), items);
    }

    public int ItemCount => Items.Values.Sum();

    public Ledger With(int coins = 0, int gems = 0, int served = 0, params (ItemId Id, int Change)[] items)
    {
        var changed = new SortedDictionary<string, int>(Items, StringComparer.Ordinal);
        foreach ((ItemId id, int change) in items)
        {
            string key = id.ToString();
            changed[key] = changed.GetValueOrDefault(key) + change;
            if (changed[key] == 0)
                changed.Remove(key);
        }
        return new Ledger(Coins + coins, Gems + gems, Served + served, changed);
    }

    /// <summary>Whether this holds the same as that, and exactly one item more.</summary>
    public bool IsOneItemMoreThan(Ledger before) =>
        (Coins, Gems, Served) == (before.Coins, before.Gems, before.Served) && ItemCount == before.ItemCount + 1
        && before.Items.All(entry => Items.GetValueOrDefault(entry.Key) >= entry.Value);

    public bool Equals(Ledger? other) => other is not null && ToString() == other.ToString();

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);

    /// <summary>One line: the coins, the gems, the orders served, then each item's id with its count, as in "120 5 2 1$1x2 10$4x1".</summary>
    public override string ToString() => string.Join(' ', [$"{Coins}", $"{Gems}", $"{Served}", .. Items.Select(entry => $"{entry.Key}x{entry.Value}")]);
}
