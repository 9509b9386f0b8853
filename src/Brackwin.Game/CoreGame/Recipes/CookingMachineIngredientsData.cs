namespace Brackwin.Game.CoreGame;

/// <summary>The recipes, by ingredient.</summary>
public sealed class CookingMachineIngredientsData : ISheetConnection
{
    public required Dictionary<ItemId, ResultItemData> cookingItemDataKeyPair;

    public static CookingMachineIngredientsData Load() => Content.Load<CookingMachineIngredientsData>("board/recipes.json");

    /// <summary>One recipe a row; an ingredient goes into one machine only.</summary>
    public void GoogleSheetResponse(SheetResponse response)
    {
        if (response.Query != SheetQuery.Table)
            return;
        var recipes = new Dictionary<ItemId, ResultItemData>();
        foreach (SheetRow row in SheetRow.GetTableRows(response))
        {
            ItemId ingredient = row.Item("IngredientItemId");
            var recipe = new ResultItemData
            {
                resultItemId = row.Item("ResultItemId"),
                machineId = new ItemId(row.Int("CookingMachineId", least: 1), 1),
                timeToCook = row.Int("TimeToCook", least: 0),
                skipCost = new DynamicCurrencyPurchase(DynamicCurrency.Gem, row.Int("GemSkipCost", least: 0)),
                adSkipTimePercentage = row.Int("AdSkipInPercentage", least: 0),
            };
            if (!recipes.TryAdd(ingredient, recipe))
                throw row.Fault("IngredientItemId", $"{ingredient} has a recipe in an earlier row");
        }
        cookingItemDataKeyPair = recipes;
        Log.Info("Cooking Machine Ingredients Data Fetched!");
    }
}

public sealed class ResultItemData
{
    /// <summary>In seconds.</summary>
    public required int timeToCook;

    /// <summary>The share of the cooking time that one ad takes off.</summary>
    public required int adSkipTimePercentage;

    public required DynamicCurrencyPurchase skipCost;

    public required ItemId resultItemId;

    /// <summary>The machine's chain, at level 1.</summary>
    public required ItemId machineId;
}

/// <summary>Where a cooked item comes from.</summary>
public sealed record CookedItemData(ItemId rawItem, ItemId machineId);
