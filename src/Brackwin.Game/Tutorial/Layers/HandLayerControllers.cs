namespace Brackwin.Game.Tutorials;

/// <summary>Moves the hand and the highlights to another place in the draw order, for a target that stands above the overlay.</summary>
public sealed class HandLayerController(DrawOrder sortingGroup)
{
    private static readonly TutorialHighliterType[] Kinds =
        [TutorialHighliterType.UiHighlighter, TutorialHighliterType.BoardHighlighter, TutorialHighliterType.FakeHighlighter];

    private DrawOrder _handDefault = TutorialOrders.Hand;
    private DrawOrder? _highlightersDefault = TutorialOrders.Highlight;

    private static TutorialHandAnimation Hand => TutorialElementHandler.Instance.tutorialHandAnimation;

    private static IEnumerable<Node> Highlighters => Kinds.Select(kind => TutorialElementHandler.Instance.GetHighlighterTransformByType(kind)!.Node);

    public void SetHandLayer()
    {
        foreach (Node highlighter in Highlighters)
            (_highlightersDefault, highlighter.Order) = (highlighter.Order, sortingGroup);
        (_handDefault, Hand.SortingGroup) = (Hand.SortingGroup, sortingGroup);
    }

    public void ResetHandLayer()
    {
        foreach (Node highlighter in Highlighters)
            highlighter.Order = _highlightersDefault;
        Hand.SortingGroup = _handDefault;
    }
}

/// <summary>Hands the dim and the hand to the camera of the lowest layer of a mask. An empty mask leaves them where they are.</summary>
public sealed class HandRenderingLayerController(LayerMask layerMaskToSet)
{
    private int? _handDefaultLayer;
    private int? _backgroundDefaultLayer;

    private static Node Hand => TutorialElementHandler.Instance.tutorialHandAnimation.Node;

    private static Node Background => TutorialElementHandler.Instance.tutorialBackGroundImage.Node;

    public void SetHandLayer()
    {
        int layer = layerMaskToSet.Lowest;
        if (layer < 0)
            return;
        (_handDefaultLayer, _backgroundDefaultLayer) = (Hand.Layer, Background.Layer);
        Move(Hand, layer);
        Move(Background, layer);
    }

    public void ResetHandLayer()
    {
        Move(Hand, _handDefaultLayer);
        Move(Background, _backgroundDefaultLayer);
    }

    private static void Move(Node canvas, int? layer)
    {
        canvas.Layer = layer;
        canvas.Get<Canvas>()!.Camera = canvas.Camera;
    }
}
