/*
 * Moves a machine through four states kept in its record: None, Filled, InProgress and
 * ReadyToServe. A dropped ingredient fills it, the start button sets an end time, a tick or a skip
 * makes the dish ready, and a second tap throws the dish out and empties the record. Removing or
 * cancelling gives the ingredient back instead. These steps change the record first and then call
 * OnStateChanged, which saves and redraws from it. The record holds the ingredient, and the dish
 * and cooking time are looked up from it in the recipes.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>Turns one ingredient into a dish over time: filled by a drop, started from the info bar, emptied by a tap.</summary>
public sealed partial class CookingMachine : BaseItem<CookingMachineDataSO, CookingMachinePlayerData>, IItemHolder
{
    /// <summary>
    /// Level 15 is the last at which cooking can be finished for free.
    /// </summary>
    private const int FirstPaidLevel = 16;

    private MachineObject _machineObject = null!;

    public override ItemType ItemType => ItemType.CookingMachine;

    public override bool CanItemMerge => base.CanItemMerge && IsEmpty;

    public bool IsEmpty => State == CookingMachineState.None;

    public TimeSpan RemainingTime => TimerUtility.GetDateTime(Record.cookingEndTime) - CustomTime.GetCurrentTime();

    public bool CanCookForFree => GlobalDataSavingManager.Instance.GetOrderManiaLevel() < FirstPaidLevel;

    private static CookingItemRelationHandler Recipes => CookingItemRelationHandler.Instance;

    private CookingMachineState State => Record.cookingState;

    private ItemId Ingredient => Record.inProcessItemId;

    private ItemId Dish => Recipes.GetResultItem(Ingredient);

    /// <summary>
    /// A machine that takes off 20 percent cooks a 100-second recipe in 80. Dividing by 100.0 keeps
    /// the fraction, since whole division would turn any percentage below 100 into 0.
    /// </summary>
    private double CookingSeconds => Recipes.GetCookingTime(Ingredient) * (1 - Definition.reduceCookingTime / 100.0);

    /// <summary>Whether that ingredient is inside, in whatever state.</summary>
    public bool IsCooking(ItemId ingredient) => Ingredient == ingredient;

    public List<ItemId> GetAllCookedItems() => [.. Recipes.GetCookedItemsOfMachine(ItemId.categoryId).Take(6)];

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        base.LoadData(itemPlayerData, baseItemDataSO);
        // An ingredient whose recipe is gone could never be cooked or served.
        if (!IsEmpty && Dish == default)
            Record.ResetData();
        // Finishes a cook that ran out while the machine was not loaded. MakeItemReady changes the
        // state, so the check below starts the ticking only for a cook that still has time left.
        if (State == CookingMachineState.InProgress && RemainingTime <= TimeSpan.Zero)
            MakeItemReady();
        if (State == CookingMachineState.InProgress)
            StartTicking();
        UpdateLook();
    }

    public override void SetSprite()
    {
        base.SetSprite();
        // The machine is drawn by its own object under the sprite's node, so the plain picture is
        // turned off. The old children go first, or a second call would stack two machines.
        Sprite.Enabled = false;
        Sprite.Node.DestroyChildren();
        _machineObject = Sprite.Node.AddChild(CookingMachineObjectHolder.Instance.GetMachineObjectById(ItemId));
        _machineObject.IdleAnimation();
    }

    public override void SetCellSprite()
    {
        base.SetCellSprite();
        if (State == CookingMachineState.ReadyToServe)
            MyCell?.SetCellSpriteAsPerState(CellSpriteType.CookingMachineItemReady);
    }

    public override void OnPointerDown()
    {
        Selection.SetFrame(this, true);
        base.OnPointerDown();
    }

    public override void OnPointerSecondClick()
    {
        if (State == CookingMachineState.ReadyToServe)
            OnFoodReady();
        else
            Say(IsEmpty ? MessageConstants.EMPTY : State == CookingMachineState.Filled ? MessageConstants.FILLED : MessageConstants.IN_PROGRESS);
        Vibrator.Vibrate(Vibrator.tapIntensity);
    }

    public void OnItemDrop(BaseItem item)
    {
        // A bubble shares the definition of what it holds, so without the first test a bubble
        // around an ingredient could be used up as the ingredient itself.
        bool isIngredient = item is not BubbleItem && Recipes.IsMyTypeOfItem(ItemId.categoryId, item.ItemId);
        if (isIngredient && IsEmpty)
        {
            Fill(item);
            return;
        }
        if (isIngredient || item is CookingMachine { IsEmpty: false })
            Say(MessageConstants.FILLED);
        // Whatever the machine does not take is handled by its cell like any other drop, also
        // after the message that it is full.
        MyCell!.OnItemDrop(item);
    }

    public void OnStartCookingStartClick()
    {
        if (IsPooled || State != CookingMachineState.Filled)
            return;
        // An end time is stored instead of the seconds left, so the cook goes on while the machine
        // is not loaded. It must be set before OnStateChanged, which saves it and shows the
        // remaining time.
        Record.cookingEndTime = TimerUtility.GetTotalSeconds(CustomTime.GetCurrentTime().AddSeconds(CookingSeconds));
        Record.cookingState = CookingMachineState.InProgress;
        StartTicking();
        OnStateChanged();
    }

    public void OnRemoveItem() => GiveIngredientBack(CookingMachineState.Filled);

    public void OnCancelCooking() => GiveIngredientBack(CookingMachineState.InProgress);

    protected override void OnTick()
    {
        if (RemainingTime <= TimeSpan.Zero)
            MakeItemReady();
        else if (IsSelected)
            ShowProgress(Panel);
    }

    private void Fill(BaseItem ingredient)
    {
        (Record.inProcessItemId, Record.cookingState) = (ingredient.ItemId, CookingMachineState.Filled);
        // The record already has the ingredient's id, so the item itself is no longer needed.
        ingredient.SelfDestroy();
        OnStateChanged();
        // Comes after OnStateChanged, which redraws the machine with the ingredient inside. The
        // drop then plays on top of that look.
        _machineObject.PlayCookingItemInAnimation(Ingredient);
        Selection.SelectForUse(this);
    }

    private void MakeItemReady()
    {
        // The tick, the load and the skip buttons all lead here. The check makes a late or
        // repeated call harmless, where it could otherwise mark an empty machine as ready.
        if (State != CookingMachineState.InProgress)
            return;
        StopTicking();
        (Record.cookingEndTime, Record.cookingState) = (0, CookingMachineState.ReadyToServe);
        OnStateChanged();
    }

    private void OnFoodReady()
    {
        // With no free cell nothing changes: the dish stays inside and can be tapped again later.
        if (FindRoomAnywhere() is not { } cell)
            return;
        // Dish is looked up from the ingredient in the record, so it must be thrown before the
        // reset.
        Throw(Dish, cell);
        Record.ResetData();
        OnStateChanged();
    }

    private void GiveIngredientBack(CookingMachineState onlyFrom)
    {
        // Each button works only from its own state, so a cancel that arrives after the dish is
        // ready cannot turn it back into the ingredient. With no room on the board, the cook
        // simply goes on.
        if (IsPooled || State != onlyFrom || FindRoomAnywhere() is not { } cell)
            return;
        StopTicking();
        PutInto(cell, Ingredient);
        Record.ResetData();
        OnStateChanged();
    }

    /// <summary>
    /// Call this after the record has its new state, because the save, the look, the cells and the
    /// info bar all depend on it.
    /// </summary>
    private void OnStateChanged()
    {
        SaveData();
        UpdateLook();
        // What is in a machine decides which ingredients are marked as still wanted.
        BoardItemHandler.Instance.RefreshCells();
        if (IsSelected)
            SetInfo();
    }

    private void UpdateLook()
    {
        switch (State)
        {
            case CookingMachineState.None:
                _machineObject.IdleAnimation();
                break;
            case CookingMachineState.Filled:
                _machineObject.ReadyWithItemState(Ingredient);
                break;
            case CookingMachineState.InProgress:
                _machineObject.StarCookingAnimation();
                break;
            default:
                _machineObject.OnCookingDoneAnimation(Dish);
                break;
        }
    }
}
