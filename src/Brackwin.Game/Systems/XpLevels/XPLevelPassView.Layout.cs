/*
 * Lays out the level pass popup: the current level and its XP bar on top, and below them a
 * scrolled column of reward cards beside an upright rail. The cards themselves are added later by
 * SetView, which also stretches the rail to their number.
 */
namespace Brackwin.Game.Systems;

public sealed partial class XPLevelPassView
{
    private const float CardGap = 12;
    /// <summary>
    /// The distance between the centres of two cards, and so the length of rail for one level.
    /// </summary>
    private const float CardPitch = XpNormalRewardCard.Height + CardGap;
    private const float RailWidth = 48;

    private readonly LevelStar _currentLevel;
    private readonly ProgressBar _progress;
    private readonly ScrollView _scroll;
    private readonly Node _cardColumn;
    private readonly ProgressBar _rail;

    public XPLevelPassView()
    {
        const float CardsLeft = Kit.PopupWidth - XpNormalRewardCard.Width, RailX = CardsLeft - XpNormalRewardCard.StarReach;

        // The rail starts at level 1, where a card before the first would have its star.
        const float RailTop = 60, CardsTop = RailTop + CardPitch - XpNormalRewardCard.Height / 2;

        // The rail is pivoted on its left end and turned by -90, so it hangs from level 1 and
        // fills downwards.
        _cardColumn = new Column(CardGap) { Padding = new Insets(CardsLeft, CardsTop, 0, CardGap) }.With(
            _rail = new ProgressBar(CardPitch, RailWidth, "kit/bar-plum").Pivoted(Anchor.Left).Turned(-90).At(Anchor.TopLeft, RailX, -RailTop),
            new LevelStar(108).Show(1).At(Anchor.TopLeft, RailX, -RailTop),
            Kit.Caption("Earn XP to climb the ranks. Every level has its reward.", 612, 108).At(Anchor.Top, CardsLeft / 2, -RailTop - 12)).Node;

        Popup("Level Pass", OnCloseButtonClick,
            new Node("Progress").Sized(Kit.PopupWidth, 120).With(
                _progress = new ProgressBar(672, 72, "kit/bar-plum").At(48, 0),
                _currentLevel = new LevelStar(144).At(-324, 0)),
            new Solid(Palette.Wood.WithAlpha(0.3f), 2).Sized(Kit.PopupWidth, 4),
            _scroll = new ScrollView(Axis.Vertical, _cardColumn).Sized(Kit.PopupWidth, 972)).At(0, -72);
    }
}
