namespace Brackwin.Game.UI;

/// <summary>A short squeeze that always starts from the node's own scale, so that repeats don't add up.</summary>
public sealed class TransformScaleAnimation : Component
{
    private Vector2 _defaultScale = Vector2.One;
    private Tween? _punch;

    public void ScaleAnimation()
    {
        _punch?.Kill();
        Node.Scale = _defaultScale;
        _punch = Node.PunchScale(-0.1f, 0.15f, swings: 4);
    }

    protected override void OnCreated() => _defaultScale = Node.Scale;
}
