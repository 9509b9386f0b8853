/*
 * Runs the chain of orders from a saved index and two flags. LoadOrder picks the order, spawns its
 * views and queues whatever step the flags say is due. From there the views and dialogues call
 * back in turn: OnAnnounced gives the sources, OnOrderServed queues the closing dialogue,
 * OnOrderComplete pays and moves the index on, and LoadNextOrder swaps the views. The flags are
 * saved along the way, so LoadOrder can take up an interrupted order after a restart.
 */
namespace Brackwin.Game.Systems;

/// <summary>Favours for Odile's friends, one after the other, each with sources of its own and a dialogue at either end.</summary>
public sealed partial class LongOrderManager : LiveFeatureManager<LongOrderManager, LongOrderConfig, LongOrderConfigData>
{
    private readonly LongOrderChain _chain = Content.Load<LongOrderChain>("long-orders/orders.json");
    private LongOrderPlayerData _playerData = new();

    /// <summary>
    /// Null before loading and once the chain is over.
    /// </summary>
    public LongOrderDataSO? CurrentOrderData { get; private set; }

    [MemberNotNullWhen(true, nameof(CurrentOrderData))]
    public bool IsOrderAvailable => CurrentOrderData is not null;

    public bool IsOrderAnnounced => _playerData.orderAnnounced;

    public bool IsOrderServed => _playerData.orderServed;

    private static MainUIManager Views => MainUIManager.Instance;

    public void OnAnnounced()
    {
        // Given before the flag is set, so that the order isn't marked as announced with its
        // sources still owed.
        GiveOrderSource(CurrentOrderData!);
        _playerData.orderAnnounced = true;
        SaveData();
    }

    public void OnOrderServed()
    {
        // Saved before the dialogue is queued: after a restart LoadOrder sees the flag and queues
        // it again.
        _playerData.orderServed = true;
        SaveData();
        ShowOrderCompleteConversation();
    }

    public void OnOrderComplete()
    {
        LongOrderDataSO order = CurrentOrderData!;
        order.rewards.ForEach(reward => reward.GiveReward());
        ConvertItems(order);
        _completeOrderItems.Clear();
        // Both flags start false again. CurrentOrderData is still the finished order until
        // LoadNextOrder, and the unset orderAnnounced keeps LongOrderButton hidden until then.
        _playerData = new LongOrderPlayerData { currentOrderIndex = _playerData.currentOrderIndex + 1 };
        SaveData();
        Views.GetView<LongOrderCompleteView>().ShowView(order.rewards, LoadNextOrder);
    }

    public void LoadNextOrder()
    {
        // These views were built around the finished order, so they go before LoadOrder spawns the
        // next ones.
        Views.DestroyView<LongOrderView>();
        Views.DestroyView<LongOrderAnnouncementView>();
        Views.DestroyView<LongOrderCompleteView>();
        LoadOrder();
    }

    protected override void LoadData()
    {
        _playerData = GlobalDataSavingManager.Instance.GetLongOrderPlayerData() ?? new LongOrderPlayerData();
        LoadOrder();
    }

    private static void GiveOrderSource(LongOrderDataSO order)
    {
        List<BaseReward> sources = [.. order.sourceItemsIds.Select(id => new ItemRewardData(id, 1))];
        sources.ForEach(source => source.GiveReward());
        // The dialogue's skip button is passed once per source, so that both lists have the same
        // length.
        Views.GetView<FocusRewardCollectView>()
            .ShowView(sources, sources.ConvertAll(_ => Views.GetView<DialogueView>().skipButton.Node), SoftNudgeToDropSource, isTitleShown: false);
    }

    private static void SoftNudgeToDropSource() => NudgeHandler.Instance.ForceTapOn(GamePlayView.Current.rewardStackView.Node);

    private void LoadOrder()
    {
        // An index past the end gives null: with three orders, index 3 ends the chain and no views
        // are spawned.
        CurrentOrderData = _chain.longOrders.ElementAtOrDefault(_playerData.currentOrderIndex);
        if (CurrentOrderData is not { } order)
            return;
        Views.SpawnView(() => new LongOrderAnnouncementView(order));
        Views.SpawnView(() => new LongOrderView(order));
        Views.SpawnView(() => new LongOrderCompleteView(order));
        // An order that is announced but not yet served queues nothing, since it waits for the
        // items on the board.
        if (!IsOrderAnnounced)
            LiveFeatures.AddInAutoOpen<LongOrderAnnouncementView>();
        if (IsOrderServed)
            OnceOnBoard(ShowOrderCompleteConversation);
    }

    // The dialogue's turn may come at home, but leftovers can be converted only on the board.
    private void ShowOrderCompleteConversation()
    {
        DialogueView view = Views.GetView<DialogueView>();
        AutoPopupHandler.Instance.AddInAutoOpenPopupList(
            view, () => view.ShowView(CurrentOrderData!.completeConversation, () => OnceOnBoard(OnOrderComplete)));
    }

    private void ConvertItems(LongOrderDataSO order)
    {
        // A deleted leftover could otherwise be brought back afterwards.
        BoardItemHandler.Instance.ClearDeletedItem();
        ItemSelectionHandler.Instance.Deselect();
        // Conversion goes by category, not by item, and Distinct keeps a category shared by a
        // source and a wanted item from being converted twice.
        foreach (int category in order.sourceItemsIds.Concat(order.orderItemsIds).Select(id => id.categoryId).Distinct())
        {
            ItemConversion.ReplaceBoardItems(category, _chain.convertInItemId);
            ItemConversion.ReplaceStorageItems(category, _chain.convertInItemId);
        }
    }

    private void SaveData()
    {
        GlobalDataSavingManager.Instance.SaveLongOrderPlayerData(_playerData);
        RaiseOnDataUpdate();
    }
}
