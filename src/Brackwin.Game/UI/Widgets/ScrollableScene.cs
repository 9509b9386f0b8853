namespace Brackwin.Game.UI;

/// <summary>A scene that the pointer drags sideways, easing after it between two bounds. Kept as a demonstration; no screen uses it.</summary>
public sealed class ScrollableScene(Node content, Camera camera) : Component, IUpdate
{
    private Vector2 _lastPointer;

    public float minX { get; set; } = -1000;

    public float maxX { get; set; }

    public float scrollSpeed
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 0.1f;

    public void Update()
    {
        Vector2 pointer = camera.ScreenToWorld(Pointer.Position);
        if (Pointer.WasPressed)
            _lastPointer = pointer;
        else if (Pointer.IsHeld)
        {
            float target = Math.Clamp(content.AnchoredPosition.X + pointer.X - _lastPointer.X, minX, maxX);
            content.AnchoredPosition = content.AnchoredPosition with { X = float.Lerp(content.AnchoredPosition.X, target, scrollSpeed) };
            _lastPointer = pointer;
        }
    }
}
