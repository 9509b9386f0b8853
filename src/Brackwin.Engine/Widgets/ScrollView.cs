namespace Brackwin.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A clipped window on larger content, moved by dragging and by the wheel. It coasts, and springs back from beyond its ends.</summary>
public sealed class ScrollView : Component, IPointerDown, IDraggable, IWheel, IUpdate
{
    public const float WheelStep = 160;

    private const float KeptSpeedPerFrame = 0.95f;
    private const float SpringPerFrame = 0.22f;

    private readonly Axis _axis;
    private float _velocity;
    private float _wheelLeft;
    private float _lastOffset;
    private bool _isDragging;

    public ScrollView(Axis axis, IHasNode content)
    {
        _axis = axis;
        Content = content.Node.Docked(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
        Node.Clipped().Having(new PointerTarget { InvitesPress = false }).With(Content);
    }

    public Node Content { get; }

    /// <summary>Whether the player may move it. Code always may.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>How far the content can move.</summary>
    public float Range => MathF.Max(0, _axis == Axis.Vertical ? Content.Size.Y - Node.Size.Y : Content.Size.X - Node.Size.X);

    /// <summary>How far the content has moved from its top or its left.</summary>
    public float Offset
    {
        get => _axis == Axis.Vertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set => Content.AnchoredPosition = _axis == Axis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
    }

    /// <summary>From 0 at the left to 1 at the right, or from 1 at the top to 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Flip(Range > 0 ? Offset / Range : 0);
        set
        {
            StopMovement();
            Offset = float.IsFinite(value) ? Flip(value) * Range : 0;
        }
    }

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    public void StopMovement() => (_velocity, _wheelLeft) = (0, 0);

    /// <summary>The offset, within the range, that brings a node of the content to the middle.</summary>
    public float OffsetToCenter(Node item)
    {
        Vector2 local = Content.ToLocal(item.ToWorld(item.Rect.Center));
        return Math.Clamp(_axis == Axis.Vertical ? -local.Y - Node.Size.Y / 2 : local.X - Node.Size.X / 2, 0, Range);
    }

    void IPointerDown.OnPointerDown(PointerEvent e) => StopMovement();

    void IDraggable.OnBeginDrag(PointerEvent e)
    {
        StopMovement();
        (_isDragging, _lastOffset) = (Scrollable, Offset);
    }

    void IDraggable.OnDrag(PointerEvent e)
    {
        if (_isDragging)
            Offset += (_axis == Axis.Vertical ? e.Delta.Y : -e.Delta.X) * (Overshoot == 0 ? 1 : 0.35f);
    }

    void IDraggable.OnEndDrag(PointerEvent e) => _isDragging = false;

    void IWheel.OnWheel(float notches)
    {
        if (Scrollable)
            (_velocity, _wheelLeft) = (0, Math.Clamp(Offset + _wheelLeft - notches * WheelStep, 0, Range) - Offset);
    }

    void IUpdate.Update()
    {
        if (_isDragging)
        {
            (_velocity, _lastOffset) = (float.Lerp(_velocity, Offset - _lastOffset, 0.4f), Offset);
            return;
        }

        float wheel = Approach(_wheelLeft), overshoot = Overshoot;
        _wheelLeft -= wheel;
        _velocity = MathF.Abs(_velocity) < 0.2f ? 0 : _velocity * (overshoot == 0 ? KeptSpeedPerFrame : 0.5f);
        Offset += _velocity + wheel - Approach(overshoot);
    }

    protected override void OnDisabled()
    {
        _isDragging = false;
        StopMovement();
    }

    private static float Approach(float distance) => MathF.Abs(distance) < 0.5f ? distance : distance * SpringPerFrame;

    private float Flip(float fraction) => _axis == Axis.Vertical ? 1 - fraction : fraction;
}
