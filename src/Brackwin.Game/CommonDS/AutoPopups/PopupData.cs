namespace Brackwin.Game.CommonDS;

/// <summary>A view's place in the popup queue.</summary>
public class PopupData(BaseView popup, Action? triggerAction = null)
{
    public BaseView popup { get; } = popup;

    /// <summary>Expected to show the view.</summary>
    public Action? triggerAction { get; } = triggerAction;
}

/// <summary>A popup that may open over its parents, and over nothing else.</summary>
public sealed class SubPopupData(BaseView popup, IReadOnlyList<BaseView> parentPopups, Action? triggerAction) : PopupData(popup, triggerAction)
{
    public IReadOnlyList<BaseView> parentPopups { get; } = parentPopups;
}
