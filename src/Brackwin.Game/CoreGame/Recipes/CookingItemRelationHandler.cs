/*
 * Loads the recipes once and builds the reverse lookups from them in the constructor. The loaded
 * table is keyed by ingredient, so an ingredient has one recipe; the constructor also insists on
 * one recipe for each result. Lookups differ on unknown input: GetResultItem and GetCookedItemData
 * give an empty answer, while the others throw.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>The recipes, looked up by ingredient, by result and by machine. Machines go by their category.</summary>
public sealed class CookingItemRelationHandler : Manager<CookingItemRelationHandler>
{
    public CookingItemRelationHandler()
    {
        foreach ((ItemId ingredient, ResultItemData recipe) in CookingItemDataKeyPair)
        {
            if (!cookedItemDataDict.TryAdd(recipe.resultItemId, new CookedItemData(ingredient, recipe.machineId)))
                throw new ContentException($"Two recipes make {recipe.resultItemId}.");
            // Only the category counts, so machines of different levels share their recipes. Both
            // lists grow together, so the same position in each belongs to the same recipe.
            int machine = recipe.machineId.categoryId;
            machineDictAcceptedIngredients[machine] = [.. machineDictAcceptedIngredients.GetValueOrDefault(machine, []), ingredient];
            machineDictCookedItms[machine] = [.. machineDictCookedItms.GetValueOrDefault(machine, []), recipe.resultItemId];
        }
    }

    /// <summary>
    /// Filled by its initializer, which runs before the constructor body that loops over it.
    /// </summary>
    public Dictionary<ItemId, ResultItemData> CookingItemDataKeyPair { get; } = CookingMachineIngredientsData.Load().cookingItemDataKeyPair;

    public Dictionary<ItemId, CookedItemData> cookedItemDataDict { get; } = [];

    public Dictionary<int, List<ItemId>> machineDictAcceptedIngredients { get; } = [];

    public Dictionary<int, List<ItemId>> machineDictCookedItms { get; } = [];

    /// <summary>The empty id for what is no ingredient.</summary>
    public ItemId GetResultItem(ItemId ingredient) => CookingItemDataKeyPair.GetValueOrDefault(ingredient)?.resultItemId ?? default;

    /// <summary>
    /// Throws for an id that is no ingredient, so check with GetResultItem first.
    /// </summary>
    public int GetCookingTime(ItemId ingredient) => CookingItemDataKeyPair[ingredient].timeToCook;

    public DynamicCurrencyPurchase GetSkipCost(ItemId ingredient) => CookingItemDataKeyPair[ingredient].skipCost;

    public CookedItemData? GetCookedItemData(ItemId result) => cookedItemDataDict.GetValueOrDefault(result);

    /// <summary>
    /// Throws for a category that has no recipe at all, instead of answering false.
    /// </summary>
    public bool IsMyTypeOfItem(int machineCategoryID, ItemId ingredient) => machineDictAcceptedIngredients[machineCategoryID].Contains(ingredient);

    public List<ItemId> GetCookedItemsOfMachine(int categoryId) => machineDictCookedItms[categoryId];
}
