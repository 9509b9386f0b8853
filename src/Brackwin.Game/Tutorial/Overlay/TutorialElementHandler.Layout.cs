namespace Brackwin.Game.Tutorials;

/// <summary>The overlay's own draw order, back to front.</summary>
public static class TutorialOrders
{
    public static readonly DrawOrder BelowDim = new(SortingLayers.Tutorial);
    public static readonly DrawOrder Dim = new(SortingLayers.Tutorial, 1);

    /// <summary>A view that stands clear of the dim.</summary>
    public static readonly DrawOrder Lifted = new(SortingLayers.Tutorial, 11);

    /// <summary>Above all that is lifted, so that a press reaches the highlight and not the control under it.</summary>
    public static readonly DrawOrder Highlight = new(SortingLayers.Tutorial, 20);

    public static readonly DrawOrder Relay = new(SortingLayers.Tutorial, 21);
    public static readonly DrawOrder Bubble = new(SortingLayers.Tutorial, 25);
    public static readonly DrawOrder Hand = new(SortingLayers.Tutorial, 30);
}

public sealed partial class TutorialElementHandler
{
    private readonly Dictionary<TutorialHighliterType, Highlighter> _highlighterDatas;

    public TutorialElementHandler()
    {
        _highlighterDatas = new()
        {
            [TutorialHighliterType.UiHighlighter] = new Highlighter(OnHighlighterClicked),
            [TutorialHighliterType.BoardHighlighter] = new Highlighter(onClick: null),
            [TutorialHighliterType.FakeHighlighter] = new Highlighter(onClick: null),
            [TutorialHighliterType.MetaHighlighter] = new Highlighter(OnHighlighterClicked),
        };

        // The dim and the hand have canvases of their own, since they can be handed to the home camera.
        tutorialBackGroundImage = new Solid(Palette.Dim) { MaskMode = MaskMode.VisibleOutside };
        new Canvas(GameScenes.BoardCamera).Named("TutorialDim").Having(tutorialBackGroundImage).Blocking().Faded(0).Hidden().Node.Order = TutorialOrders.Dim;
        Node.OnLayer(Layers.UI).With(
            tutorialBackGroundImage,
            new Canvas(GameScenes.BoardCamera).With(_highlighterDatas.Values).With(tutorialChatView = new TutorialChatView()),
            tutorialItemMovementHandler = new TutorialItemMovementHandler(),
            tutorialHandAnimation = new TutorialHandAnimation().Hidden());
        tutorialItemMovementHandler.OnTap += OnHighlighterClicked;
        tutorialItemMovementHandler.OnDragEnded += OnHighlighterEndDrag;
        tutorialItemMovementHandler.OnMouseUp += OnHighlighterPointerUp;
    }

    public Solid tutorialBackGroundImage { get; }

    public TutorialHandAnimation tutorialHandAnimation { get; }

    public TutorialChatView tutorialChatView { get; }

    public TutorialItemMovementHandler tutorialItemMovementHandler { get; }
}
