namespace Brackwin.Game.Services;

/// <summary>
/// Puts items on the board: one of a chosen chain, level and kind, or the whole chain, or everything that the orders still lack, which
/// it then serves. It needs the board; at home, and until a chain and a level are chosen, its buttons do nothing.
/// </summary>
public sealed class ItemUtility : DeveloperPanel
{
    private const string NoneTerm = "None";
    private const float ServeDelay = 0.25f;
    private const float SecondsBetweenServes = 1;

    private static readonly (string Term, ItemType Kind)[] ItemTypes = [("Simple", ItemType.None), ("Bubble", ItemType.Bubble), ("Wrapped", ItemType.Wrapped)];

    private readonly Dropdown _categoryDropDown;
    private readonly Dropdown _itemLevelDropDown;
    private readonly Dropdown _itemTypeDropDown;
    private readonly KitButton _generateButton;
    private readonly KitButton _generateAllButton;
    private List<ItemDataContainerSO> _itemDataContainerSOs = [];
    private IdMappingConfig categoryIdMappingConfig = new() { idMapping = [] };

    public ItemUtility()
    {
        Build(
            Line("Chain", _categoryDropDown = new Dropdown(OnCategoryValueChange, 648).Named("CategoryDropDown")),
            Line("Level", _itemLevelDropDown = new Dropdown(OnItemLevelChange, 216).Named("LevelDropDown"),
                _itemTypeDropDown = new Dropdown(_ => { }, 408).Named("TypeDropDown")),
            new Row(24,
                _generateButton = Action("Generate", OnGenerateButtonClick, width: 270),
                _generateAllButton = Action("Generate all", OnGenerateAllButtonClick, ButtonColor.Sky, 270),
                Action("Win level", OnLevelWinClicked, ButtonColor.Brass, 270)));
        _itemLevelDropDown.SetOptions([NoneTerm]);
        _itemTypeDropDown.SetOptions(ItemTypes.Select(type => type.Term));
        _generateButton.Interactable = _generateAllButton.Interactable = false;
    }

    public override string Title => "Items";

    private static bool IsOnBoard => BoardHandler.InstanceOrNull is not null && CoregameUiManager.InstanceOrNull is not null;

    private int CategoryId => categoryIdMappingConfig.GetIdFromName(_categoryDropDown.Options[_categoryDropDown.Value]);

    private bool IsItemChosen => _categoryDropDown.Value > 0 && _itemLevelDropDown.Value > 0;

    /// <summary>Choosing no chain leaves no level to choose, so nothing can be made.</summary>
    public void OnCategoryValueChange(int index)
    {
        int levels = index == 0 ? 0 : ItemHandler.Instance.GetCategoryDataSO(CategoryId)?.GetTotalLevels() ?? 0;
        _itemLevelDropDown.SetOptions([NoneTerm], Enumerable.Range(1, levels).Select(level => $"{level}"));
        _generateAllButton.Interactable = index != 0;
        _generateButton.Interactable = IsItemChosen;
    }

    public void OnItemLevelChange(int index)
    {
        _generateButton.Interactable = IsItemChosen;
        _itemTypeDropDown.SetOptions(ItemTypes.Select(type => type.Term));
    }

    public void OnGenerateButtonClick()
    {
        if (!IsItemChosen || !IsOnBoard)
            return;
        var id = new ItemId(CategoryId, _itemLevelDropDown.Value);
        ItemType kind = ItemTypes[_itemTypeDropDown.Value].Kind;
        if (kind == ItemType.None)
            BoardHandler.Instance.TryToSpawnItemAtEmptyCell(id);
        else
            BoardHandler.Instance.TryToSpawnItemAtEmptyCell(id, kind);
        GameplayDataHandler.Instance.SaveData();
    }

    /// <summary>Levels that find no empty cell are left out.</summary>
    public void OnGenerateAllButtonClick()
    {
        if (_categoryDropDown.Value == 0 || !IsOnBoard)
            return;
        for (int level = 1; level < _itemLevelDropDown.Options.Count; level++)
            BoardHandler.Instance.TryToSpawnItemAtEmptyCell(new ItemId(CategoryId, level));
        GameplayDataHandler.Instance.SaveData();
    }

    /// <summary>Makes what the pending orders still want, then serves the ready orders a second apart, as a player would.</summary>
    public void OnLevelWinClicked()
    {
        if (!IsOnBoard || BoardStateParserHandler.Instance.BoardStateParser is not { } parser)
            return;
        foreach (ItemRewardData line in parser.pendingOrders.SelectMany(order => order.orderItems))
        {
            for (int made = 0; made < line.quantity; made++)
            {
                if (!BoardHandler.Instance.TryToSpawnItemAtEmptyCell(line.itemID))
                    break;
            }
        }
        RoutineRunner.Instance.RoutineStart(ServeOrders());
    }

    protected override void OnCreated()
    {
        _itemDataContainerSOs = ItemHandler.Instance.itemDataContainerSOs;
        categoryIdMappingConfig = IdMappingConfig.Of(_itemDataContainerSOs.SelectMany(container => container.categoryDataDict.Values));
        _categoryDropDown.SetOptions(
            [NoneTerm, .. _itemDataContainerSOs.SelectMany(container => container.categoryDataDict.Keys).Select(categoryIdMappingConfig.GetNameFromId)]);
    }

    // The board may be left on the way; then the rest is not served.
    private static IEnumerator<Wait> ServeOrders()
    {
        yield return Wait.Seconds(ServeDelay);
        if (!IsOnBoard)
            yield break;
        OrderView[] views = [.. GamePlayView.Current.orderViewHandler.orderViewParentTransform.Children.Select(child => child.Get<OrderView>()).OfType<OrderView>()];
        foreach (OrderView view in views)
        {
            if (!IsOnBoard || view.IsDestroyed || !view.serveButton.Node.ActiveInHierarchy)
                continue;
            view.serveButton.Clicked?.Invoke();
            yield return Wait.Seconds(SecondsBetweenServes);
        }
    }
}
