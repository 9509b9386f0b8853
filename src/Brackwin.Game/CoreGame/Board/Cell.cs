namespace Brackwin.Game.CoreGame;

/// <summary>One square of the board. Every change of its item is written to the save at once.</summary>
public sealed class Cell : Component, IItemHolder
{
    private readonly Image _stateSprite;
    private Particles? _breakEffect;
    private Particles? _aoraEffect;
    private int? _defaultLayer;

    public Cell(CellLocation location)
    {
        Node.Sized(1).OnLayer(Layers.Cell).Having(Collider = new Collider()).With(_stateSprite = new Image().Named("State").Stretched().Hidden());
        SetCellId(location.rowIndex, location.columnIndex);
        SetCellPosition(location.rowIndex, location.columnIndex);
    }

    public CellLocation cellLocation { get; private set; }

    public BaseItem? BaseItem { get; private set; }

    public bool IsEmpty => BaseItem is null;

    /// <summary>Off while an item is flying here, so that nothing is picked from the cell or dropped on it meanwhile.</summary>
    public Collider Collider { get; }

    /// <summary>The glow that shows where an item from storage went.</summary>
    public Particles aoraEffect => _aoraEffect ??= AddEffect(PSDataSO.fromStorage);

    /// <summary>The mark under the item, if it has one.</summary>
    public Picture? StateSprite => _stateSprite.Node.Active ? _stateSprite.Picture : null;

    /// <summary>Loads the cell's saved text. One that makes no item empties the cell.</summary>
    public void Init(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return;
        if (ItemFactory.Instance.LoadOrKeepAside(data, this, Node.Name) is not { } item)
        {
            RemoveItem();
            return;
        }
        BaseItem = item;
        item.SetCellSprite();
        item.SetPosition();
    }

    /// <summary>Makes the item this cell's without moving it, so that a flight can bring it.</summary>
    public void SetItemData(BaseItem item)
    {
        BaseItem = item;
        item.SetCell(this);
        item.SetCellSprite();
        item.SaveData();
    }

    public void SetItem(BaseItem item)
    {
        SetItemData(item);
        item.SetPosition();
    }

    public void RemoveItem()
    {
        BaseItem = null;
        SetPlayerData("");
        ResetSprite();
    }

    public void SetPlayerData(string data) => BoardHandler.Instance.SetCellData(cellLocation, data);

    public void ResetSprite() => _stateSprite.Hidden();

    public void SetCellSpriteAsPerState(CellSpriteType type) =>
        (_stateSprite.Picture, _stateSprite.Node.Active) = (SpriteHandler.Instance.GetCellSprite(type), true);

    public void OnItemDrop(BaseItem? item)
    {
        if (item is null)
            return;
        RuleManager.Instance.CheckForRuleForBoard(this, item);
        BaseItem?.SetCellSprite();
    }

    public void PlayBreakEffect()
    {
        (_breakEffect ??= AddEffect(PSDataSO.breakEffect)).Play();
        SoundHandler.Play(SoundType.ItemBreak);
    }

    public void ResetLayer() => Node.Layer = _defaultLayer ?? Node.Layer;

    public void SetCellId(int row, int column) => (Node.Name, cellLocation) = ($"Cell {row} {column}", new CellLocation(row, column));

    public void SetCellPosition(int row, int column) => Node.At(column, -row);

    protected override void OnEnabled() => _defaultLayer = Node.Layer;

    private Particles AddEffect(ParticleStyle style) => Node.AddChild(new Particles(style) { PlaysOnEnable = false }.OverItems());
}
