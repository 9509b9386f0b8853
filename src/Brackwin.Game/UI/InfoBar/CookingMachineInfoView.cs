/*
 * Shows the state of the selected cooking machine by switching between the faces under Words. Each
 * method that changes the face fills in its texts and pictures first and then calls Enter, which
 * activates that face, stops running routines, hides the tooltip and refits the words. Start,
 * remove and cancel arrive as delegates, which the click handlers invoke later. Price buttons are
 * set and cleared through their own methods, since Enter does not reset them.
 */
namespace Brackwin.Game.UI;

/// <summary>The bar of the cooking machine: empty, loaded, cooking or ready.</summary>
public sealed partial class CookingMachineInfoView : InfoBarView
{
    private const float TipInSeconds = 1.5f;
    private const float TipOutSeconds = 0.5f;

    /// <summary>
    /// Pairs of time and scale. Played over 1.5 s, the tip overshoots to 1.1 at about 0.23 s,
    /// settles at 1 by 0.33 s and then holds. Played backwards over 0.5 s, it holds for about 0.39
    /// s, swells briefly and shrinks to 0.
    /// </summary>
    private static readonly Curve TipScale = new((0, 0), (0.15f, 1.1f), (0.22f, 1), (1, 1));

    private Action? _onStartCookingClick;
    private Action? _removeItem;
    private Action? _cancelCooking;

    public Button FreeButton => _buttonController.GetButton(PurchaseType.Free);

    public void SetEmptyMachineInfo(BaseItemDataSO machine)
    {
        (_machineNameText.Text, _emptyDescription.Text) = (machine.GetItemNameWithLevel(), machine.GetItemDescription());
        Enter(_emptyState, machine.itemId);
    }

    public void SetPreCookingInfo(ItemId machineId, ItemId itemId, Action preCookingAction, Action oneRemoveItem)
    {
        ItemId result = CookingItemRelationHandler.Instance.GetResultItem(itemId);
        (_ingredientImage.Picture, _resultImage.Picture) = (SpriteOf(itemId), SpriteOf(result));
        (_onStartCookingClick, _removeItem, CookingButton.Node.Active) = (preCookingAction, oneRemoveItem, true);
        Enter(_itemInState, machineId);
        // Has to follow Enter, which stops all routines and hides the tooltip.
        ShowStartNowToolTip(result);
    }

    public void ShowStartNowToolTip(ItemId result)
    {
        if (OrderManager.Instance.IsItemAvailableInOrder(result))
            StartRoutine(PlayStartNowToolTip());
    }

    public void SetCookingInfo(ItemId machineId, ItemId result, TimeSpan remainingTime, double totalTimeForCurrentItem)
    {
        _cookingImage.Picture = SpriteOf(result);
        SetTimerTextAndProgressBar(remainingTime, totalTimeForCurrentItem);
        Enter(_cookingState, machineId);
    }

    /// <summary>
    /// The bar fills as time runs out: with 30 s left of 120, the value is 1 - 0.25 = 0.75.
    /// </summary>
    public void SetTimerTextAndProgressBar(TimeSpan remainingTime, double totalTime) =>
        (_progress.Label.Text, _progress.Value) = (TimerUtility.FormateTime(remainingTime), 1 - (float)(remainingTime.TotalSeconds / totalTime));

    public void SetOnItemReadyInfo(BaseItemDataSO machine, ItemId result)
    {
        string dish = MergeLocalization.GetTranslate(ItemHandler.Instance.GetBaseItemDataSO(result)!.itemName);
        (_readyImage.Picture, _readyNameText.Text) = (SpriteOf(result), machine.GetItemNameWithLevel());
        _readyDescription.Text = $"{MergeLocalization.GetTranslate("Tap to Collect")} {dish}.";
        Enter(_readyState, machine.itemId);
    }

    public void SetButton(BasePurchase purchase, Action<bool> action)
    {
        _buttonController.SetButton(purchase, action);
        RefreshButton();
    }

    public void HideAllButtons()
    {
        _buttonController.ResetButton();
        RefreshButton();
    }

    /// <summary>
    /// The free button goes once the caller's action has returned, whatever value paid had.
    /// </summary>
    public void SetTutorialFreeButton(Action<bool> action) => SetButton(new FreePurchase(), paid =>
    {
        action(paid);
        _buttonController.HideButton(PurchaseType.Free);
    });

    public void SetCancelCooking(Action cancelCooking) => _cancelCooking = cancelCooking;

    /// <summary>
    /// The delegate is cleared before it runs, so a second click starts nothing until
    /// SetPreCookingInfo supplies a new one.
    /// </summary>
    public void OnCookingStartButtonClick()
    {
        (Action? start, _onStartCookingClick) = (_onStartCookingClick, null);
        start?.Invoke();
        CookingButton.Hidden();
    }

    public void OnRemoveButtonClick() => _removeItem?.Invoke();

    public void OnRestorClicked() => _cancelCooking?.Invoke();

    private static Picture? SpriteOf(ItemId itemId) => ItemHandler.Instance.GetItemSprite(itemId);

    /// <summary>
    /// The state must be a direct child of Words, because the loop activates only the child that
    /// equals it. The button groups are switched before RefreshButton, which measures the room that
    /// the shown buttons leave.
    /// </summary>
    private void Enter(Node state, ItemId machineId)
    {
        foreach (Node other in Words.Children)
            other.Active = other == state;
        (_itemInButtons.Active, _cookingButtons.Active) = (state == _itemInState, state == _cookingState);
        _infoButton.SetButton(machineId, false);
        StopAllRoutines();
        _startNowToolTip.Hidden();
        RefreshButton();
    }

    private IEnumerator<Wait> PlayStartNowToolTip()
    {
        _startNowToolTip.Scaled(1).Node.Active = true;
        _startNowToolTip.PointAt(CookingButton.Node);
        yield return Wait.Over(TipInSeconds, t => _startNowToolTip.Scaled(TipScale.Evaluate(t)));
        yield return Wait.Over(TipOutSeconds, t => _startNowToolTip.Scaled(TipScale.Evaluate(1 - t)));
        _startNowToolTip.Hidden();
    }
}
