namespace Brackwin.Game.CoreGame;

/// <summary>
/// Anything that stands on the board. Items are pooled: one object lives many lives, each begun by <see cref="Init"/> or
/// <see cref="LoadData"/> and ended by <see cref="OnReturnedToPool"/>.
/// </summary>
public abstract partial class BaseItem : Component
{
    private const float StandingDepth = -0.1f;

    private bool _canShowHint;

    /// <summary>Null in storage, and for a new item that has not been placed.</summary>
    public Cell? MyCell { get; set; }

    public abstract ItemType ItemType { get; }

    /// <summary>The empty id while pooled.</summary>
    public ItemId ItemId => IsPooled ? default : BaseItemDataSO.itemId;

    public virtual bool CanItemMerge => !IsPooled && !BaseItemDataSO.isMaxItem;

    public abstract BaseItemPlayerData BaseItemPlayerData { get; }

    public abstract BaseItemDataSO BaseItemDataSO { get; }

    public virtual bool CanItemMove => true;

    /// <summary>Whether it belongs in the index that orders are served from.</summary>
    public virtual bool IsServable => false;

    public int SortingLayerID => Node.EffectiveOrder.SortingLayer;

    public virtual void Init(BaseItemDataSO baseItemDataSO)
    {
        BoardItemHandler.Instance.AddItemToDict(this);
        CheckItemTutorials();
        _canShowHint = true;
    }

    public virtual void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        BoardItemHandler.Instance.AddItemToDict(this);
    }

    public void SetCell(Cell? cell) => MyCell = cell;

    public void SetPosition()
    {
        if (MyCell is null) return;
        Node.Position = MyCell.Node.Position;
        Node.Z = StandingDepth;
        OnPositioned();
        CheckForHint();
    }

    public void ResetCell()
    {
        MyCell?.RemoveItem();
        MyCell = null;
    }

    public virtual void BackToCurrentCell()
    {
        ItemAnimationHandler.Instance.OnItemWrongDrop(this);
        SetCellSprite();
    }

    public virtual void SelfDestroy()
    {
        if (IsPooled)
            return;
        if (IsServable)
            ServableItemHandler.Instance.RemoveFromServableItemList(this);
        StorageHandler.InstanceOrNull?.RemoveItem(this);
        RemoveFromBoardData();
        ItemFactory.Instance.ReturnItemToPool(this);
    }

    /// <summary>Takes it off the board but keeps it alive, to be stored or flown to an order.</summary>
    public virtual void RemoveFromBoardData()
    {
        ItemMergeHintManager.InstanceOrNull?.StopBlinkItems();
        BoardItemHandler.Instance.RemoveItemFromDict(this);
        ResetCell();
    }

    /// <summary>It has gone into storage, hidden, where its record must stay as it was stored.</summary>
    public virtual void OnStored()
    {
    }

    /// <summary>It is back from storage, and saved in its new cell.</summary>
    public virtual void OnTakenOut()
    {
    }

    public virtual void SetInfo() => InfoView.SetInfo(BaseItemDataSO);

    public virtual void OnRemoveInfo()
    {
    }

    public virtual void SetCellSprite() => MyCell?.ResetSprite();

    public virtual void PlaySpawnInAnimation()
    {
    }

    public virtual void SaveData() => SetPlayerData();

    public void SetPlayerData()
    {
        if (!IsHeld) MyCell?.SetPlayerData(SerializeUtility.SerializeObject(BaseItemPlayerData));
    }

    /// <summary>Lifts it above the dimmed board, or puts it back.</summary>
    public virtual void Highlight(bool state)
    {
        BoardHighlightManager.Instance.SetParent(this, state);
    }

    /// <summary>Whether a live event may turn it into something else.</summary>
    public virtual bool CanConvert() => true;

    /// <summary>Whether it glows while that item is dragged over it.</summary>
    public virtual bool CanDrop(BaseItem pickedItem) => false;

    public virtual void OnPointerDown()
    {
        if (ItemSelectionHandler.Instance.SelectedItem != this)
            Vibrator.Vibrate(Vibrator.tapIntensity);
    }

    public virtual void OnPointerUp()
    {
    }

    public virtual void OnStartDrag(int sortingLayerID)
    {
        Vibrator.Vibrate(Vibrator.dragIntensity);
        Node.Order = new DrawOrder(sortingLayerID);
    }

    public virtual void OnEndDrag(int sortingLayerID)
    {
        Vibrator.Vibrate(Vibrator.dropIntensity);
        // On its parent's layer it takes the parent's order too, or flights and highlights could no longer lift it.
        Node.Order = sortingLayerID == Node.Parent?.EffectiveOrder.SortingLayer ? null : new DrawOrder(sortingLayerID);
    }

    public virtual void OnDrag(Vector2 pointerPosition)
    {
        if (CanItemMove)
            (Node.Position, Node.Z) = (pointerPosition, 0);
        Node.Order = new DrawOrder(SortingLayers.Drag);
    }

    public virtual void OnPointerSecondClick()
    {
    }

    public virtual void PlayHoverAnimation()
    {
    }

    public virtual void StopHoverAnimation()
    {
    }

    public void CheckItemTutorials()
    {
        TutorialChecker.Instance.CheckForMergeTutorial(this);
        TutorialChecker.Instance.CheckForTapOnItemTutorial(this);
        TutorialChecker.Instance.CheckForCookingTutorial(this);
    }

    /// <summary>Announces a new item, once, when it first stands in a cell.</summary>
    public void CheckForHint()
    {
        if (!_canShowHint)
            return;
        _canShowHint = false;
        BoardItemHandler.RaiseOnItemInit(ItemType, ItemId);
    }

    /// <summary>It has come to rest on its cell.</summary>
    protected virtual void OnPositioned()
    {
    }
}
