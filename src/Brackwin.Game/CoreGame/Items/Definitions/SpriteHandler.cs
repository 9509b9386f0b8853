/*
 * Answers picture and color lookups by id from two sources: the tables read from sprites.json at
 * construction, and a dictionary of item pictures that SelfInitialize fills from the chains
 * ItemHandler holds. Item pictures can be found only once SelfInitialize has run, while the other
 * lookups need just the tables. A miss yields null, an empty string or gray, and only the cell
 * lookup logs it.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The mark on a cell, under its item.</summary>
public enum CellSpriteType
{
    None = 0,
    ItemInOrder = 1,
    ItemInCompletedOrder = 2,
    CookingMachineItemReady = 3,
}

/// <summary>The pictures of items, currencies, chests and cell marks. An unknown id gives no picture, never an error.</summary>
public sealed class SpriteHandler : Manager<SpriteHandler>
{
    private static readonly Color UnknownCurrencyColor = new(0.5f, 0.5f, 0.5f);

    private readonly SpriteTables _tables = Content.Load<SpriteTables>("sprites.json");
    private readonly Dictionary<ItemId, Picture> _itemSprites = [];

    public Picture? GetCategorySprite(ItemId itemId) => _itemSprites.GetValueOrDefault(itemId);

    public Picture? GetCurrencySprite(int currencyId) => _tables.currencySpriteData.GetValueOrDefault(currencyId);

    /// <summary>The tag that shows the currency inside a text.</summary>
    public string GetCurrencyIcon(int currencyId) => _tables.currencyIconKeyPair.GetValueOrDefault(currencyId, "");

    public Picture? GetChestSprite(ChestType chestType) => _tables.chestSpriteData.GetValueOrDefault(chestType);

    public Picture? GetCellSprite(CellSpriteType type)
    {
        if (!_tables.cellSpriteKeyPair.TryGetValue(type, out Picture? picture))
            Log.Info($"Sprite not found for {type}");
        return picture;
    }

    /// <summary>
    /// Index 0 of a currency's list is its text color and index 1 its outline. Gray stands in only
    /// for a missing entry, so a list that is present must hold both.
    /// </summary>
    public Color GetCurrencyTextColor(int currencyId) => _tables.currencyColors.GetValueOrDefault(currencyId)?[0] ?? UnknownCurrencyColor;

    public Color GetCurrencyOutlineColor(int currencyId) => _tables.currencyColors.GetValueOrDefault(currencyId)?[1] ?? UnknownCurrencyColor;

    protected override void SelfInitialize()
    {
        foreach (CategoryDataSO category in ItemHandler.Instance.Categories)
        {
            // The name uses the id's own level: pictures "cup" and level 3 give "cup-3". An id met
            // twice keeps its first picture.
            foreach (ItemId id in category.GetChainIds())
                _itemSprites.TryAdd(id, $"{category.pictures}-{id.level}");
        }
        OnSelfInitializeComplete();
    }

    private sealed record SpriteTables(
        Dictionary<int, string> currencyIconKeyPair,
        Dictionary<int, Picture> currencySpriteData,
        Dictionary<int, List<Color>> currencyColors,
        Dictionary<ChestType, Picture> chestSpriteData,
        Dictionary<CellSpriteType, Picture> cellSpriteKeyPair);
}
