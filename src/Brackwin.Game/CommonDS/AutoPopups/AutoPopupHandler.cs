namespace Brackwin.Game.CommonDS;

/// <summary>
/// Makes the popups that open by themselves take turns: one at a time, over no other popup and in no tutorial. It looks for the next one
/// only when something is added, a popup closes or it is switched on.
/// </summary>
public sealed class AutoPopupHandler : Manager<AutoPopupHandler>
{
    private readonly Queue<Action> _actions = [];
    private readonly List<PopupData> _immediateOpenPopupList = [];
    private readonly List<PopupData> _autoOpenViewList = [];
    private readonly List<SubPopupData> _autoOpenSubViewList = [];
    private readonly List<PopupData> _currentOpenPopupList = [];

    /// <summary>What is open now, by the queue or by hand.</summary>
    public IReadOnlyList<PopupData> currentOpenPopupList => _currentOpenPopupList;

    public bool canShowAutoOpenPopup { get; private set; }

    private bool MayOpen => canShowAutoOpenPopup && TutorialManager.InstanceOrNull?.IsAnyTutorialActive() != true;

    public void AddInAutoOpenPopupList(BaseView view, Action? action)
    {
        _autoOpenViewList.Add(new PopupData(view, action));
        SortByPriority(_autoOpenViewList);
        ShowAutoOpenPopup();
    }

    /// <summary>Goes before the ordinary queue, whatever its priority and conditions.</summary>
    public void AddImmediateNextInAutoPopupList(BaseView view, Action? action)
    {
        _immediateOpenPopupList.Add(new PopupData(view, action));
        ShowAutoOpenPopup();
    }

    public void AddInAutoOpenSubPopupList(BaseView view, IReadOnlyList<BaseView> parentPopups, Action? action)
    {
        _autoOpenSubViewList.Add(new SubPopupData(view, parentPopups, action));
        SortByPriority(_autoOpenSubViewList);
        ShowAutoOpenSubPopup();
    }

    /// <summary>Runs before any popup, with the queue switched off. The action must switch it on again when it is done.</summary>
    public void AddAction(Action action)
    {
        _actions.Enqueue(action);
        ShowAutoOpenPopup();
    }

    public void SetCanShowAutoOpenPopup(bool value)
    {
        canShowAutoOpenPopup = value;
        ShowAutoOpenPopup();
        ShowAutoOpenSubPopup();
    }

    /// <summary>Takes waiting views out of the ordinary queue.</summary>
    public void Withdraw(Predicate<BaseView> match) => _autoOpenViewList.RemoveAll(entry => match(entry.popup));

    public bool ContainsViewInAutoOpen(BaseView view) => _autoOpenViewList.Exists(entry => entry.popup == view);

    public void AddInCurrentOpenPopupList(BaseView view)
    {
        if (!_currentOpenPopupList.Exists(entry => entry.popup == view))
            _currentOpenPopupList.Add(new PopupData(view));
    }

    public void OnPopupClose(BaseView view)
    {
        OnPopupDestroy(view);
        if (_currentOpenPopupList.Count == 0)
            BoardItemHandler.InstanceOrNull?.CheckForTutorials();
        ShowAutoOpenPopup();
        ShowAutoOpenSubPopup();
    }

    public void OnPopupDestroy(BaseView view) => _currentOpenPopupList.RemoveAll(entry => entry.popup == view);

    // Equal priorities are exchanged too, so of two the later one comes first.
    private static void SortByPriority<TEntry>(List<TEntry> entries) where TEntry : PopupData
    {
        for (int i = 0; i < entries.Count; i++)
        {
            for (int j = i + 1; j < entries.Count; j++)
            {
                if (entries[i].popup.PriorityToShow >= entries[j].popup.PriorityToShow)
                    (entries[i], entries[j]) = (entries[j], entries[i]);
            }
        }
    }

    private void ShowAutoOpenPopup()
    {
        if (!MayOpen || _currentOpenPopupList.Count > 0)
            return;
        if (_actions.TryDequeue(out Action? action))
        {
            canShowAutoOpenPopup = false;
            action();
        }
        else if (!OpenFirst(_immediateOpenPopupList, _ => true))
        {
            OpenFirst(_autoOpenViewList, entry => entry.popup.CanShowPopup());
        }
    }

    private void ShowAutoOpenSubPopup()
    {
        if (MayOpen)
            OpenFirst(_autoOpenSubViewList, CanOpenSubPopup);
    }

    private bool CanOpenSubPopup(SubPopupData entry) =>
        _currentOpenPopupList.TrueForAll(open => entry.parentPopups.Contains(open.popup)) && entry.popup.CanShowPopup();

    // The entry leaves its list first, since its trigger may close the view again and so come back here.
    private bool OpenFirst<TEntry>(List<TEntry> entries, Predicate<TEntry> canOpen) where TEntry : PopupData
    {
        entries.RemoveAll(entry => entry.popup.IsDestroyed);
        if (entries.Find(canOpen) is not { } next)
            return false;
        entries.Remove(next);
        AddInCurrentOpenPopupList(next.popup);
        next.triggerAction?.Invoke();
        return true;
    }
}
