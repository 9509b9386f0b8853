namespace Brackwin.Game.Systems;

/// <summary>
/// The book as its file holds it: the sections in order. A sheet fills it with a row a slot: "Page" (the tab's word; empty for the section
/// without a page), "ItemId", and the gift's "CurrencyId" and "Quantity" (both empty for no gift). A page's rows stand together, and so
/// do a chain's, in slot order.
/// </summary>
public sealed class DiscoveryBookDataSO : List<DiscoveryDataSO>, ISheetConnection
{
    public const string Path = "economy/discovery-book.json";

    public static DiscoveryBookDataSO Load() => Content.Load<DiscoveryBookDataSO>(Path);

    /// <summary>Saves count a chain's slots by their place, so a chain that the book held keeps its slots where they were.</summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        Dictionary<int, ItemId[]> before = this.SelectMany(section => section.discoveryCategoryDataSOs)
            .ToDictionary(chain => chain.categoryId, chain => chain.discoveryItemDataSOs.Select(slot => slot.itemId).ToArray());
        var sections = new List<(string Page, List<(int Category, List<DiscoveryItemDataSO> Slots)> Chains)>();
        var placed = new HashSet<int>();
        foreach (SheetRow row in SheetRow.GetTableRows(response))
        {
            string page = row.Optional("Page");
            ItemId item = row.Item("ItemId");
            if (sections.Count == 0 || sections[^1].Page != page)
            {
                if (sections.Exists(section => section.Page == page))
                    throw row.Fault("Page", $"the rows of \"{page}\" stand together");
                sections.Add((page, []));
            }
            var chains = sections[^1].Chains;
            if (chains.Count == 0 || chains[^1].Category != item.categoryId)
            {
                if (!placed.Add(item.categoryId))
                    throw row.Fault("ItemId", $"the rows of the chain {item.categoryId} stand together, on one page");
                chains.Add((item.categoryId, []));
            }
            List<DiscoveryItemDataSO> slots = chains[^1].Slots;
            if (before.TryGetValue(item.categoryId, out ItemId[]? old) && slots.Count < old.Length && old[slots.Count] != item)
                throw row.Fault("ItemId", $"slot {slots.Count + 1} of the chain {item.categoryId} is {old[slots.Count]}, and saves count on it; add new slots at the end");
            slots.Add(new DiscoveryItemDataSO { itemId = item, rewardData = Gift(row) });
        }
        foreach ((int category, ItemId[] old) in before.OrderBy(chain => chain.Key))
        {
            int now = sections.SelectMany(section => section.Chains).Where(chain => chain.Category == category).Sum(chain => chain.Slots.Count);
            if (now < old.Length)
                throw new SheetException(0, "", $"the chain {category} had {old.Length} slots and the rows give {now}; saves count on them, so none may go");
        }
        Clear();
        AddRange(sections.Select(section => new DiscoveryDataSO
        {
            pageTitle = section.Page.Length > 0 ? section.Page : null,
            discoveryCategoryDataSOs = [.. section.Chains.Select(chain => new DiscoveryCategoryDataSO { categoryId = chain.Category, discoveryItemDataSOs = [.. chain.Slots] })],
        }));
    }

    private static CurrencyRewardData Gift(SheetRow row) =>
        row.Optional("CurrencyId").Length == 0 ? new() : new(row.Currency("CurrencyId", row.Text("CurrencyId")), row.Int("Quantity", least: 1));
}
