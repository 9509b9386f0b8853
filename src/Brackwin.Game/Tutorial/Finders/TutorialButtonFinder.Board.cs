/*
 * Finds tutorial targets among the orders, items, info bar and event buttons of the board screen.
 * Each setter looks its target up at the moment of the call and passes it to Assign or
 * AssignButton in the base class, which raise the events that a step listens to. Setters for items
 * and orders depend on the itemId given to the constructor. A few also prepare the board first, by
 * scrolling, freeing a bubble or granting a free recharge.
 */
namespace Brackwin.Game.Tutorials;

// The targets on the board and around it.
public sealed partial class TutorialButtonFinder
{
    private static GamePlayView Hud => GamePlayView.Current;

    /// <summary>
    /// Looked up afresh on each use, so it follows whichever view is current; the view must exist
    /// in the holder.
    /// </summary>
    private static InfoView ItemInfo => Hud.InfoHolder.FindView<InfoView>()!;

    private static CookingMachineInfoView CookingInfo => Hud.InfoHolder.FindView<CookingMachineInfoView>()!;

    /// <summary>The first order that wants the item, or else the first of all.</summary>
    public static OrderView? GetOrderView(ItemId wanted)
    {
        IReadOnlyList<OrderView> views = Hud.orderViewHandler.GetOrderViews();
        return views.FirstOrDefault(view => view.GetInfoButton(wanted) is not null) ?? (views is [var first, ..] ? first : null);
    }

    /// <summary>Plays a tap on an item as the board would.</summary>
    public static void ClickOn(BaseItem item)
    {
        ItemSelectionHandler selection = ItemSelectionHandler.Instance;
        // An item that is already selected keeps its frame and isn't selected again.
        if (selection.SelectedItem != item)
            selection.SetFrame(item, true);
        // The comparison has to come before SetLastSelectedItem, or this tap could be taken for
        // the second one on the same item.
        if (selection.LastSelectedItem == item)
            item.OnPointerSecondClick();
        selection.SetLastSelectedItem();
        item.OnPointerUp();
        BoardItemMover.RaiseOnPointerUpEvent();
    }

    public void SetBackToMetaButton()
    {
        Hud.ScrollTo(null);
        Assign(Hud.backToMetaButton, Hud.OnBackToMapClick);
    }

    public void SetRewardStackButton()
    {
        Hud.ScrollTo(null);
        Assign(Hud.rewardStackView.GetRewardImagePosition(), Hud.rewardStackView.OnRewardStackClick);
    }

    public void SetOrderView()
    {
        if (ScrollToOrder() is { } order)
            Assign(order.GetServeButton(), order.OnServeButtonClick);
    }

    /// <summary>
    /// When no order wants the item, ScrollToOrder falls back to the first order, whose
    /// GetInfoButton gives null, so the board scrolls but nothing is handed over.
    /// </summary>
    public void SetInfoButton() => Assign(ScrollToOrder()?.GetInfoButton(itemId), () => Views.mainInfosHolder.ShowInfo(itemId, false));

    /// <summary>
    /// Without an action, only the node is announced; no click action goes out. A missing item
    /// hands over nothing.
    /// </summary>
    public void SetItem() => Assign(BoardItemHandler.Instance.GetItem(itemId));

    public void SetEmptyCell() => Assign(BoardHandler.Instance.TryToGetEmptyCell(out Cell? cell) ? cell : null);

    public void SetBubbleItem()
    {
        BubbleItem? bubble = ItemBubbleHandler.Instance.GetAllBubbleItems().FirstOrDefault();
        // The bubble is made free before it is announced, so the step points at one that is
        // already free. With no bubbles on the board, both calls do nothing.
        bubble?.SetFreeBubble();
        Assign(bubble);
    }

    public void SetItemInfo() => Assign(ItemInfo);

    public void SetInfoBarInfoButton() => AssignButton(ItemInfo.InfoButton);

    public void SetSourceInfoBarFreeButton() => AssignButton(ItemInfo.FreeButton);

    public void SetCookingInfo() => Assign(CookingInfo);

    public void SetCookingStartButton() => Assign(CookingInfo.CookingButton, CookingInfo.OnCookingStartButtonClick);

    public void SetCookingSkipFreeButton() => AssignButton(CookingInfo.FreeButton);

    public void SetNewSourceDiscoveredView()
    {
        NewDiscoveredSourceView view = CoregameUiManager.Instance.GetView<NewDiscoveredSourceView>();
        Assign(view, view.HideView);
    }

    /// <summary>Of any level, since the booster decides which one drops.</summary>
    public void SetCupcake() => Assign(BoardItemHandler.Instance.GetBoardItemsByType(ItemType.MrsPennicksItem).FirstOrDefault());

    public void SetMrsPennicksEventButton()
    {
        Hud.ScrollIntoView(Hud.mrsPennicksEventButton);
        AssignButton(Hud.mrsPennicksEventButton);
    }

    /// <summary>Offers a free refill for every generator of the id that has run dry.</summary>
    public void SetSourceInRecharge()
    {
        // The category narrows the search, and the full id then rules out generators of the same
        // category but another level. Nothing is assigned here, so neither event is raised.
        foreach (SimpleSourceItem source in BoardItemHandler.Instance.GetItems(itemId.categoryId).OfType<SimpleSourceItem>())
        {
            if (source.ItemId == itemId && !source.CanSpawn)
                source.SetFreeRecharge();
        }
    }

    private OrderView? ScrollToOrder()
    {
        // Gives null when there are no orders at all; callers then hand nothing over.
        OrderView? order = GetOrderView(itemId);
        Hud.ScrollTo(order);
        return order;
    }
}
