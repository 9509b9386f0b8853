/*
 * Builds the event popup once: a text, the scrolling road over a sky, and a countdown. SetView
 * adds the milestones to the road later.
 */
namespace Brackwin.Game.Systems;

public sealed partial class BalloonRiseEventView
{
    private readonly Label _dialogText;
    private readonly Label _scoreText;
    private readonly Node _scoreTextParent;
    private readonly Node _balloon;
    private readonly Node _road;
    private readonly ScrollRectEnsureVisible _scrollRectEnsureVisible;

    public BalloonRiseEventView()
    {
        PriorityToShow = 46;
        _balloon = Kit.Icon("balloon-rise/balloon", 228).Pivoted(new Vector2(0.5f, 0.25f)).Floating().At(-282, 0).Node;
        // Has no parent yet; ShowScoreOn hangs it on the track of the milestone being climbed.
        _scoreTextParent = Kit.Pill(out _scoreText, 168).Node;
        // The balloon is a child of the road, so it scrolls along with the milestones.
        _road = new Column(0) { Padding = new Insets(0, 96, 0, 84) }.Named("Road").With(_balloon).Node;
        ScrollView scroll = new ScrollView(Axis.Vertical, _road).Stretched(6);
        _scrollRectEnsureVisible = scroll.Node.Add(new ScrollRectEnsureVisible(scroll));
        Popup("Balloon Rise", OnCloseButtonClick,
            _dialogText = Kit.Body(),
            Kit.Art("balloon-rise/sky").With(scroll),
            new CountdownPill<BalloonRiseEventManager>(OnTick));
    }
}
