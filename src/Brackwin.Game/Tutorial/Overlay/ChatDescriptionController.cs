namespace Brackwin.Game.Tutorials;

/// <summary>One step's sentence, and where the bubble stands while it is said.</summary>
public sealed class ChatDescriptionController(string description)
{
    /// <summary>Leaves the hand, which reaches down from what it points at, in the clear.</summary>
    private const float RoomBelow = 156;
    private const float RoomAbove = 72;

    private Rect _subject;
    private bool _isShown;

    private static TutorialChatView Bubble => TutorialElementHandler.Instance.tutorialChatView;

    /// <summary>Names what the bubble must not cover.</summary>
    public void StandClearOf(params IEnumerable<Node> targets) =>
        _subject = targets.Select(target => target.ScreenRect).Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    public void ActivateChatView()
    {
        const float half = TutorialChatView.Height / 2;
        Rect screen = GameScenes.BoardCamera.Viewport;
        float below = _subject.Min.Y - RoomBelow - half, above = _subject.Max.Y + RoomAbove + half;
        bool isLow = _subject.Center.Y < screen.Min.Y + screen.Height / 4;
        float y = isLow || below - half < screen.Min.Y ? above + (isLow ? RoomAbove : 0) : below;
        Bubble.Node.ScreenPosition = new Vector2(screen.Center.X, MathF.Min(y, screen.Max.Y - half));
        Bubble.ShowView(description);
        _isShown = true;
    }

    public void DeactivateChatView()
    {
        if (_isShown)
            Bubble.HideView();
        _isShown = false;
    }
}
