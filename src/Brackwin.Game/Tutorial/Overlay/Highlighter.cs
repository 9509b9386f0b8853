namespace Brackwin.Game.Tutorials;

public enum TutorialHighliterType
{
    None = 0,
    UiHighlighter = 1,
    BoardHighlighter = 2,

    /// <summary>A second hole, for something that is only to be looked at.</summary>
    FakeHighlighter = 3,
    MetaHighlighter = 4,
}

/// <summary>A hole in the dim, with a breathing brass rim. It keeps up with a target that is still sliding into place.</summary>
public sealed class Highlighter : Component, IUpdate
{
    private const float BreathsPerSecond = 0.8f;

    private readonly Image _rim;
    private Func<Rect>? _place;

    /// <param name="onClick">Null for a hole that takes no presses.</param>
    public Highlighter(Action? onClick)
    {
        Node.Order = TutorialOrders.Highlight;
        Node.Hidden().With(
            Mask = new Mask("tutorial/hole") { Back = TutorialOrders.BelowDim, Front = TutorialOrders.Dim }.Stretched(),
            _rim = new Image("tutorial/rim").Stretched(-12),
            onClick is null ? null : Kit.TapArea(onClick));
    }

    public Mask Mask { get; }

    /// <param name="place">On the screen.</param>
    public void Show(Func<Rect> place)
    {
        (_place, Node.Active) = (place, true);
        Update();
    }

    public void Update()
    {
        Rect place = _place!();
        (Node.Size, Node.ScreenPosition) = (place.Size, place.Center);
        _rim.Node.Alpha = 0.8f + 0.2f * float.SinPi(2 * BreathsPerSecond * Time.Frame * Time.Delta);
    }
}
