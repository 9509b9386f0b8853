namespace Brackwin.Game.MetaGame;

/// <summary>Moves the home camera sideways between two boundaries: under the player's drag, or to where the story points.</summary>
public sealed class CameraController(Camera camera, float leftBoundary, float rightBoundary) : Component, IUpdate
{
    private const float PanSpeed = 4;
    private const float InertiaDecay = 0.95f;
    private const float Negligible = 0.01f;

    private float _touchStart;
    private float _inertiaVelocity;
    private bool _pointerOverMeta;
    private float _targetPosition;
    private Action? _afterPanAction;

    /// <summary>Whether the player may drag. The story pans either way.</summary>
    public bool canMove { get; set; } = true;

    public bool isPanning { get; private set; }

    private float X { get => camera.Node.Position.X; set => camera.Node.Position = camera.Node.Position with { X = Clamp(value) }; }

    private float PointerX => camera.ScreenToWorld(Pointer.Position).X;

    public float CalculateCamWidth() => 2 * camera.Size * camera.Aspect;

    public bool IsPointerOverMeta() =>
        Pointer.TargetAt(Pointer.Position)?.Node is null or { EffectiveLayer: Layers.Meta, EffectiveOrder.SortingLayer: SortingLayers.Story };

    /// <summary>Blocks all input until it arrives. A new pan replaces a running one, and its action.</summary>
    public void PanToTarget(Node target, Action? afterPanAction)
    {
        if (!Node.ActiveInHierarchy)
            return;
        MainUIManager.Instance.ShowView<Blocker>();
        (_targetPosition, _afterPanAction, isPanning) = (target.Position.X, afterPanAction, true);

        // A drag that the pan has cut short must not go on after it.
        (_inertiaVelocity, _pointerOverMeta) = (0, false);
    }

    public void JumpTo(Node target) => X = target.Position.X;

    public void Update()
    {
        if (isPanning)
            SmoothPan();
        else if (canMove)
            Drag();
    }

    // Measured each time, since the banner widens the view after loading.
    private float Clamp(float x)
    {
        float halfCamWidth = CalculateCamWidth() / 2;
        return MathF.Max(leftBoundary + halfCamWidth, MathF.Min(x, rightBoundary - halfCamWidth));
    }

    private void Drag()
    {
        if (Pointer.WasPressed)
            (_pointerOverMeta, _touchStart) = (IsPointerOverMeta(), PointerX);
        if (Pointer.IsHeld)
        {
            if (_pointerOverMeta)
                X += _inertiaVelocity = _touchStart - PointerX;
            return;
        }

        if (Pointer.WasReleased)
            (_inertiaVelocity, _pointerOverMeta) = (_inertiaVelocity / 2, false);
        X += _inertiaVelocity;
        _inertiaVelocity *= InertiaDecay;
        if (MathF.Abs(_inertiaVelocity) < Negligible)
            _inertiaVelocity = 0;
    }

    private void SmoothPan()
    {
        float target = Clamp(_targetPosition);
        X = float.Lerp(X, target, PanSpeed * Time.Delta);
        if (MathF.Abs(target - X) >= Negligible)
            return;

        // Hiding the blocker lets waiting popups in, and they may ask for a pan of their own.
        Action? arrived = _afterPanAction;
        (X, isPanning, _afterPanAction) = (target, false, null);
        MainUIManager.Instance.HideView<Blocker>();
        arrived?.Invoke();
    }
}
