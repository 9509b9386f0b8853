/*
 * Resolves what a tutorial step points at and what a tap on it does. The setters find a view,
 * button or item and call Assign, which raises one event with the node and, if there is an action,
 * a second with that action. Listeners must therefore subscribe before a setter is called. Setters
 * that need an open popup check IsActive first, and a target that can't be found simply raises no
 * event, so the step gets nothing to point at.
 */
namespace Brackwin.Game.Tutorials;

/// <summary>Looks a step's target up as the step starts, and hands over what to point at and what a tap there does.</summary>
public abstract class TutorialFinder
{
    public event Action<Node>? onAssignTransform;

    public event Action<Action>? onAssignButtonClickActionAction;

    /// <summary>Hands nothing over for a target that is missing or hidden.</summary>
    public void Assign(IHasNode? target, Action? action = null)
    {
        // One pattern covers a null target, a null node and a node that is inactive itself or
        // through a parent.
        if (target?.Node is not { ActiveInHierarchy: true } node)
            return;
        // The node goes out before the action, so a listener knows the target by the time it
        // receives the click.
        onAssignTransform?.Invoke(node);
        if (action is not null)
            onAssignButtonClickActionAction?.Invoke(action);
    }

    /// <summary>Hands over a button, with whatever its own click does.</summary>
    public void AssignButton(Button? button) => Assign(button, () => button!.Clicked?.Invoke());
}

public sealed class TutorialTaskCompleteButtonFinder : TutorialFinder
{
    public void SetGoButton()
    {
        if (MetaAreaManager.Instance.GetCurrentTaskButton() is { } button)
            Assign(button, button.OnTaskIconClick);
    }
}

public sealed class ItemTransformFindByItemType(ItemType itemType) : TutorialFinder
{
    /// <summary>
    /// Points at the cell of the first item of the type rather than at the item; an empty result
    /// gives null, and nothing is handed over.
    /// </summary>
    public void AssignTargetTransform() => Assign(BoardItemHandler.Instance.GetBoardItemsByType(itemType) is [var first, ..] ? first.MyCell : null);
}

/// <summary>The targets on the home scene and in its popups.</summary>
public sealed partial class TutorialButtonFinder(ItemId itemId = default) : TutorialFinder
{
    /// <summary>What the lookups of items and orders look for.</summary>
    public ItemId itemId { get; } = itemId;

    private static MainUIManager Views => MainUIManager.Instance;

    public void SetPlayButton()
    {
        HomeView home = Views.GetView<HomeView>();
        Assign(home.playButton, home.OnPlayButtonClick);
    }

    public void SetCurrencyView(int currencyId)
    {
        CurrencyView view = TopBar.Current.GetCurrencyViewById(currencyId);
        Assign(view, view.OnCurrencyButtonClick);
    }

    public void SetXPRewardCollectButton(int index)
    {
        if (Views.GetView<XPLevelPassView>() is { IsActive: true } pass)
            AssignButton(pass.GetCollectButton(index));
    }

    /// <summary>
    /// Takes the first PopupFrame found under the view; a view without one yields null and is
    /// skipped.
    /// </summary>
    public void SetCloseButton<TView>() where TView : BaseView =>
        AssignButton(Views.GetView<TView>().Node.GetAll<PopupFrame>().FirstOrDefault()?.CloseButton);

    public void SetFreeEnergyButton()
    {
        EnergyPurchaseView view = Views.GetView<EnergyPurchaseView>();
        // The button has to be switched on before Assign, which ignores inactive nodes. Tying it
        // to IsActive also keeps it off while the popup is closed.
        view.tutorialFreeButton.Node.Active = view.IsActive;
        Assign(view.tutorialFreeButton, view.OnFreeEnergyButtonClicked);
    }

    public void SetCookedItemInfoCloseButton()
    {
        // The item's type decides which info popup is asked for, so itemId must have item data.
        BaseMainInfo info = Views.mainInfosHolder.GetMainInfo(ItemHandler.Instance.GetBaseItemDataSO(itemId)!.Itemtype);
        Assign(info.CloseButton, info.HideView);
    }

    public void SetGenerateFromInfoButton()
    {
        if (Views.GetView<SpawnedItemInfo>() is { IsActive: true } info)
            AssignButton(info.GetGenerateFromInfoButton(0));
    }

    public void SetFirstMiniGameButton(int index)
    {
        // Only a sequence puzzle at task 1 of the current area has such buttons; any other task
        // ends the step's lookup here.
        if (MetaAreaManager.Instance.CurrentArea.GetTask(1) is not MiniGameTask { baseMiniGame: FollowTheSequenceMG puzzle })
            return;
        BaseSequenceObject button = puzzle.GetSequenceObject(index);
        Assign(button, button.OnButtonClick);
    }

    public void SetCaseFile(int index)
    {
        if (ScrollToCase(index)?.GetCaseFile(index) is { } card)
            Assign(card, card.OnCaseFileClicked);
    }

    /// <param name="text">The indexes of the case and of the clue, as in "0$2".</param>
    public void SetCaseFileClue(string text)
    {
        // "0$2" becomes 0 and 2: the view scrolls to case 0, then clue slot 2 of that case is
        // looked up. A part that isn't a whole number makes int.Parse throw.
        int[] indexes = [.. text.Split('$').Select(int.Parse)];
        if (ScrollToCase(indexes[0])?.GetClueSlot(indexes[0], indexes[1]) is { } clue)
            Assign(clue, clue.OnClueTipButtonClick);
    }

    public void SetMysteryCapButton() => AssignButton(Views.GetView<HomeView>().mysteryCapsButton);

    public void SetMysteryCapPlayButton() => AssignButton(Views.GetView<MysteryCapsStartView>().PlayButton);

    /// <param name="capNumber">Counted from 1.</param>
    public void SetMysteryCap(int capNumber) => AssignButton(MysteryCapsView.Current.Caps.ElementAtOrDefault(capNumber - 1)?.CapButton);

    private static CaseFileView? ScrollToCase(int index)
    {
        // A closed view gives null, which lets callers skip their lookup with a null check.
        if (Views.GetView<CaseFileView>() is not { IsActive: true } file)
            return null;
        file.ScrollTo(index);
        return file;
    }
}
