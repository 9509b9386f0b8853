namespace Brackwin.Game.Services;

/// <summary>
/// The hidden developer tools: a menu of panels over the foot of the screen, which leaves the board's orders and the way home free. It
/// opens in every build, and stays open on the way between the board and home until its close button.
/// </summary>
public sealed partial class UtilitiesView : ScreenView
{
    public IReadOnlyList<DeveloperPanel> Panels => _panels;

    /// <summary>Shows the panel, or hides it when it is showing already. One panel shows at a time.</summary>
    public void OnMenuClick(DeveloperPanel panel)
    {
        bool wasShown = panel.IsShown;
        foreach (DeveloperPanel each in _panels)
            each.Hide();
        if (!wasShown)
            panel.Show();
        foreach ((DeveloperPanel each, KitButton button) in _panels.Zip(_menu))
            button.Color = each.IsShown ? ButtonColor.Brass : ButtonColor.Harbour;
    }
}
