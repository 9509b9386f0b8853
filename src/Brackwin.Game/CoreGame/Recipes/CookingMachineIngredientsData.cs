namespace Brackwin.Game.CoreGame;

/// <summary>The recipes, by ingredient.</summary>
public sealed class CookingMachineIngredientsData
{
    public required Dictionary<ItemId, ResultItemData> cookingItemDataKeyPair;

    public static CookingMachineIngredientsData Load() => Content.Load<CookingMachineIngredientsData>("board/recipes.json");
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
