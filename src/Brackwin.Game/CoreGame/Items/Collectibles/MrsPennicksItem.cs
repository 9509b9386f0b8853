namespace Brackwin.Game.CoreGame;

/// <summary>A cupcake of the treats event. Once the event is over it turns into a small thank-you, on the board or in storage.</summary>
public sealed class MrsPennicksItem : CollectibleItem<MrsPennicksItemDataSO>
{
    private const int FramesUntilBoardStands = 2;

    private bool _isPaying;

    public override ItemType ItemType => ItemType.MrsPennicksItem;

    public override void Init(BaseItemDataSO baseItemDataSO)
    {
        base.Init(baseItemDataSO);
        MrsPennicksEventManager.Instance.OnCupcakeSpawned();
    }

    public override void LoadData(string itemPlayerData, BaseItemDataSO baseItemDataSO)
    {
        base.LoadData(itemPlayerData, baseItemDataSO);
        RunForLife(RoutineRunner.WaitNull(FramesUntilBoardStands, CheckForEventEnded));
    }

    public void CollectItem() => ItemCollect();

    public void CheckForEventEnded()
    {
        if (IsPooled || _isPaying)
            return;
        if (IsHeld)
        {
            RunForLife(Routine.Delayed(Wait.Until(() => !IsHeld), CheckForEventEnded));
            return;
        }
        if (MrsPennicksEventManager.Instance is not { IsEventInProgress: true, NewCupcakeSpawned: true })
            Convert();
    }

    protected override void Pay()
    {
        GamePlayView.Current.ScrollToZero();

        // The save tells every cupcake to look at the clock, and this one must not turn into something else while it is being collected.
        _isPaying = true;
        MrsPennicksEventManager.Instance.AddCupcakes(Definition.collectableReward.quantity);
        _isPaying = false;
        Definition.collectableReward.PlayAnimation(Node);
    }

    protected override void OnCreated() => MrsPennicksEventManager.onDataUpdate += CheckForEventEnded;

    protected override void OnDestroyed()
    {
        MrsPennicksEventManager.onDataUpdate -= CheckForEventEnded;
        base.OnDestroyed();
    }

    private void Convert()
    {
        (Cell? cell, ItemId replacement) = (MyCell, Definition.itemToSpawnOnEventEnd);
        SelfDestroy();
        if (cell is null)
            StorageHandler.Instance.AddItem(ItemFactory.Instance.GenerateItem(replacement));
        else
            ItemAnimationHandler.Instance.OnItemDropFromBubble(PutInto(cell, replacement));
    }
}
