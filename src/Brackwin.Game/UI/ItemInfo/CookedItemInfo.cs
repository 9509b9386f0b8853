/*
 * Looks up a dish's recipe by the dish's own id and draws it as ingredient, machine and result
 * before the base opens the popup.
 */
namespace Brackwin.Game.UI;

/// <summary>A dish, with the ingredient and the machine that make it.</summary>
public sealed class CookedItemInfo : BaseMainInfo
{
    private const int FirstWorkingMachineLevel = 4;

    private readonly Image _portrait;
    private readonly InfoGenerateFromView _rawItem;
    private readonly InfoGenerateFromView _cookingMachineItem;
    private readonly Image _cookedItem;

    public CookedItemInfo() => AddSections(Portrait(out _portrait), Section("Recipe", new Row(30,
        _rawItem = new InfoGenerateFromView(),
        Arrow(),
        _cookingMachineItem = new InfoGenerateFromView(),
        Arrow(),
        _cookedItem = Kit.Icon(null, 138))));

    public override void ShowInfo(BaseItemDataSO data)
    {
        // Each dish shown here needs a recipe; a null one throws below, before the popup opens.
        CookedItemData recipe = CookingItemRelationHandler.Instance.GetCookedItemData(data.itemId)!;
        _portrait.Picture = _cookedItem.Picture = SpriteOf(data.itemId);
        _rawItem.SetView(recipe.rawItem);
        // The recipe's machine is asked for at level 4, whatever level its id has; a better one
        // that the player owns takes its place.
        _cookingMachineItem.SetView(GetGeneratedFromItemId(recipe.machineId with { level = FirstWorkingMachineLevel }));
        base.ShowInfo(data);
    }
}
