namespace Brackwin.Game.CoreGame;

/// <summary>A cupcake of the treats event. Once the event is over it turns into a small thank-you, on the board or in storage.</summary>
public sealed class MrsPennicksItem : CollectibleItem
{
    private const int FramesUntilBoardStands = 2;

    private static readonly ItemId ItemToSpawnOnEventEnd = new(61, 1);

    public override ItemType ItemType => ItemType.MrsPennicksItem;

    public override void Init(BaseItemDataSO baseItemDataSO)
    {
        base.Init(baseItemDataSO);
        // SEAM(MrsPennicksEventManager): MrsPennicksEventManager.Instance.OnCupcakeSpawned();
    }

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        base.LoadData(itemPlayerData, baseItemDataSO);
        RunForLife(RoutineRunner.WaitNull(FramesUntilBoardStands, CheckForEventEnded));
    }

    public void CollectItem() => ItemCollect();

    public void CheckForEventEnded()
    {
        if (IsPooled)
            return;
        if (IsHeld)
        {
            RunForLife(Routine.Delayed(Wait.Until(() => !IsHeld), CheckForEventEnded));
            return;
        }
        // SEAM(MrsPennicksEventManager): if (MrsPennicksEventManager.Instance is { IsEventInProgress: true, NewCupcakeSpawned: true }) return;
        Convert();
    }

    protected override void Pay()
    {
        GamePlayView.Current.ScrollToZero();
        // SEAM(MrsPennicksEventManager): MrsPennicksEventManager.Instance.AddCupcakes(Definition.collectableReward.quantity);
        Definition.collectableReward.PlayAnimation(Node);
    }

    // SEAM(MrsPennicksEventManager): protected override void OnCreated() => MrsPennicksEventManager.onDataUpdate += CheckForEventEnded; and -= in OnDestroyed, before its base call

    private void Convert()
    {
        Cell? cell = MyCell;
        SelfDestroy();
        if (cell is null)
            StorageHandler.Instance.AddItem(ItemFactory.Instance.GenerateItem(ItemToSpawnOnEventEnd));
        else
            ItemAnimationHandler.Instance.OnItemDropFromBubble(PutInto(cell, ItemToSpawnOnEventEnd));
    }
}
