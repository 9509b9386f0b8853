/*
 * Adds levels, products and sources to the item popup. ChainInfo.ShowInfo fills the three sections
 * and then calls the base to open the popup, while the subclasses only override GetProducts or
 * GetSources to choose what is listed.
 */
namespace Brackwin.Game.UI;

/// <summary>An item's chain, what it produces and where it comes from.</summary>
public abstract class ChainInfo : BaseMainInfo
{
    private readonly InfoChainItemView _chain;
    private readonly InfoItemList _products;

    protected ChainInfo() =>
        AddSections(_chain = new InfoChainItemView(), _products = new InfoItemList("Produces"), Sources = new InfoItemList("Comes from"));

    protected InfoItemList Sources { get; }

    public override void ShowInfo(BaseItemDataSO data)
    {
        _chain.Show(data.itemId);
        _products.Show(GetProducts(data));
        Sources.Show(GetSources(data));
        base.ShowInfo(data);
    }

    protected virtual List<ItemGenerateData>? GetProducts(BaseItemDataSO data) => data.GetSpawnItemList();

    protected virtual IEnumerable<ItemId> GetSources(BaseItemDataSO data) => SourcesOf(data);
}

public class SimpleItemInfo : ChainInfo
{
    /// <summary>
    /// Swaps each source for the player's own, where GetGeneratedFromItemId finds one, so the list
    /// can show a higher level than the data names.
    /// </summary>
    protected override IEnumerable<ItemId> GetSources(BaseItemDataSO data) => SourcesOf(data).Select(GetGeneratedFromItemId);
}

public sealed class SpawnedItemInfo : SimpleItemInfo
{
    public InfoButton GetGenerateFromInfoButton(int index) => Sources[index].GetInfoButton();

    /// <summary>
    /// Returns to the ids as the data has them, without the swap that SimpleItemInfo makes.
    /// </summary>
    protected override IEnumerable<ItemId> GetSources(BaseItemDataSO data) => SourcesOf(data);
}

public sealed class BreakableSourceItemInfo : SimpleItemInfo;

public sealed class SourceItemInfo : ChainInfo;

public sealed class CollectibleItemInfo : ChainInfo
{
    protected override IEnumerable<ItemId> GetSources(BaseItemDataSO data) => [];
}

public sealed class CookingMachineInfo : ChainInfo
{
    /// <summary>
    /// Looks dishes up by category alone, so the machine's level does not change the list.
    /// </summary>
    protected override List<ItemGenerateData> GetProducts(BaseItemDataSO data) =>
        ItemGenerateData.Of(CookingItemRelationHandler.Instance.GetCookedItemsOfMachine(data.itemId.categoryId));
}
