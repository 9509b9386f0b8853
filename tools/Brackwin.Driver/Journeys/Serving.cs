using Brackwin.Engine.Storage;

namespace Brackwin.Driver;

/// <summary>The road from an order to the next level: <c>game.StartAtLevel(4).ServeLevel().ClaimLevel()</c>.</summary>
public static class Serving
{
    public static readonly ItemId FirstGenerator = new(10, 4);

    extension(PreferenceStore save)
    {
        /// <summary>
        /// Stands the player at the start of a level, whose orders the next visit to the board creates. The booster's multipliers of that
        /// level are known already, so none is announced.
        /// </summary>
        public PreferenceStore SetOrderLevel(int level)
        {
            save.Put(PrefsConstants.Order_Mania_key, new OrderManiaPlayerData { orderManiaLevel = level, orderManiaLevelVersion = -1 });
            var steps = Content.Load<GeneratorBoosterConfigData>("config/GeneratorBoosterConfig.json").multiplierDataList;
            save.Put(PrefsConstants.Generator_Booster_Player_Data, new GeneratorBoosterPlayerData
            {
                unlockedMultipliers = [.. steps.Where(step => step.unlockAtOrderManiaLevel <= level).Select(step => step.multiplier)],
            });
            return save;
        }

        /// <summary>Replaces the reward stack. The last item is the top.</summary>
        public PreferenceStore SetRewardStack(params IEnumerable<ItemId> items)
        {
            save.Change<Dictionary<int, GameplayDataHandler.GameplayData>>(PrefsConstants.Gameplay_Key, boards =>
            {
                boards.TryAdd(GameplayDataHandler.MainGameplayId, new GameplayDataHandler.GameplayData());
                boards[GameplayDataHandler.MainGameplayId].SetRewardStackData(new RewardStackPlayerData { stackItemList = [.. items] });
            });
            return save;
        }
    }

    extension(GameDriver game)
    {
        public int OrderLevel => GlobalDataSavingManager.Instance.GetOrderManiaLevel();

        /// <summary>The cards in the strip, from the left.</summary>
        public IReadOnlyList<OrderView> OrderCards => GamePlayView.Current.orderViewHandler.GetOrderViews();

        /// <summary>From the bottom to the top.</summary>
        public List<ItemId> RewardStack => RewardStackDataManager.Instance.GetStack(GameplayDataHandler.MainGameplayId).stackItemList;

        /// <summary>Launches onto the board at the start of a level. One of each source that is owned by then waits on the reward stack.</summary>
        public GameDriver StartAtLevel(int level, Action<PreferenceStore>? prepare = null) =>
            game.StartOnBoard(save =>
            {
                save.SetOrderLevel(level).SetRewardStack(SourcesWonBefore(level));
                prepare?.Invoke(save);
            });

        /// <summary>Stands the player at level 1 with these orders in place of the level's, each line one item, paid in coins.</summary>
        public GameDriver SetOrders(params ItemId[][] orders)
        {
            OrderManiaHandler.Instance.LoadOrders([.. orders.Select(ids => OrderData.PaidInCoins(ids.Select(id => new ItemRewardData(id, 1))))]);
            game.Wait(0.5f);
            return game;
        }

        /// <summary>Puts what the order still lacks on the board, without the pointer, in place of other items if there is no room.</summary>
        public GameDriver FillOrder(OrderView card)
        {
            foreach (OrderItem line in card.order.orderItems)
            {
                while (!line.isItemReady)
                    game.Put(FindRoom(card.order).cellLocation, line.itemId.ToString());
            }
            game.Step();
            return game;
        }

        /// <summary>Clicks a ready order's Serve button and waits for its card to go.</summary>
        public GameDriver Serve(OrderView card)
        {
            game.Wait(0.3f);
            if (!GameDriver.CanReach(card.serveButton))
                game.ScrollTo(card);
            game.Click(card.serveButton);
            game.WaitUntil(() => card.IsDestroyed, what: "the served order to leave");
            return game;
        }

        /// <summary>Fills and serves the first order in the strip.</summary>
        public GameDriver ServeNextOrder()
        {
            game.WaitUntil(() => game.OrderCards.Count > 0, what: "an order");
            OrderView card = game.OrderCards[0];
            return game.FillOrder(card).Serve(card);
        }

        /// <summary>Serves until the level's reward opens.</summary>
        public GameDriver ServeLevel()
        {
            while (!game.Shows<OrderManiaRewardView>())
                game.ServeNextOrder();
            return game;
        }

        /// <summary>Claims the open level reward, opens any chest in it, and waits for the next level's orders.</summary>
        public GameDriver ClaimLevel()
        {
            game.WaitForText(Terms.Translate("Claim"));
            game.Click("Claim");
            game.WaitFor<ClocheAddView>();
            game.WaitUntilGone<ClocheAddView>();
            return game.OpenChest();
        }

        /// <summary>Taps through the chest that is showing, if one is.</summary>
        public GameDriver OpenChest()
        {
            for (int tries = 0; tries < 20 && game.Shows<ChestRewardScreen>(); tries++)
            {
                game.ClickAt(Screen.Rect.Center);
                game.Wait(0.5f);
            }
            game.WaitUntilGone<ChestRewardScreen>();
            game.Wait(0.5f);
            return game;
        }

        /// <summary>Closes, one after the other, the popups that a new level has opened.</summary>
        public GameDriver ClosePopups()
        {
            for (game.Wait(0.5f); game.FindAll("Close").FirstOrDefault(GameDriver.CanReach) is { } close; game.Wait(0.5f))
                game.Click(close);
            return game;
        }
    }

    private static IEnumerable<ItemId> SourcesWonBefore(int level)
    {
        var chains = ItemDataContainerSO.Load(GameplayDataHandler.MainGameplayId, "items").categoryDataDict;
        return OrderManiaDataSO.Load().clocheDataKeyPair.Where(entry => entry.Key < level)
            .SelectMany(entry => entry.Value.levelRewards.OfType<ItemRewardData>(), (_, reward) => reward.itemID)
            .Prepend(FirstGenerator)
            .DistinctBy(id => id.categoryId)
            .Where(id => chains[id.categoryId].itemDataSoDict[id.level].Itemtype
                is ItemType.SimpleSourceItem or ItemType.CookingMachine or ItemType.BreakableSource);
    }

    private static Cell FindRoom(Order order) =>
        BoardHandler.Instance.TryToGetEmptyCell(out Cell? empty)
            ? empty
            : BoardHandler.Instance.Cells.First(cell =>
                cell.BaseItem is { ItemType: ItemType.SpawnedItem } item && !order.IsItemAvailableInOrder(item.ItemId));
}
