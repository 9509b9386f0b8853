/*
 * Builds the tools' window once, in the constructor: the panels, a menu button for each, and a
 * column that stacks the heading, the menu grid and the panels. OnMenuClick pairs the two arrays
 * by position to colour the buttons, so both must keep the same order and length.
 */
namespace Brackwin.Game.Services;

public sealed partial class UtilitiesView
{
    /// <summary>Above the board's bottom bar, so that its home button can still be reached.</summary>
    private const float RoomBelow = 186;

    private readonly DeveloperPanel[] _panels;
    private readonly KitButton[] _menu;

    public UtilitiesView()
    {
        _panels =
        [
            new CheckPointUtility(), new LevelUtility(), new CurrencyUtility(), new DailyTaskUtility(),
            new DetectiveVaultUtility(), new ItemUtility(), new PlayerPrefUtility(), new VibrationUtility(),
        ];
        // Made from _panels, which must therefore be filled first. A panel added to that list gets
        // its button here without further code.
        _menu = [.. _panels.Select(panel => Kit.Button(panel.Title, () => OnMenuClick(panel), ButtonColor.Harbour, 222, Kit.TouchSize).Named($"{panel.Title}Panel"))];
        foreach (KitButton button in _menu)
            button.Label.InSize(38);
        Node.With(new Column(18,
            [
                Kit.Heading("Developer Tools", DeveloperPanel.Width - 240),
                new Grid(4, 12, _menu),
                .. _panels,
            ])
        { Padding = new Insets(60, 48, 60, 66) }
            .Named("Utilities")
            .Backed("kit/panel")
            .Blocking()
            .Docked(Anchor.Bottom, 0, RoomBelow)
            .With(Kit.CloseButton(OnCloseButtonClick).Named("CloseUtilities").Floating().At(Anchor.TopRight, -42, -42)));
    }
}
