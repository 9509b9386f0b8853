namespace Brackwin.Game.UI;

/// <summary>Sets its node's children on an arc about it, each with its x axis towards the centre. Angles are in degrees.</summary>
public sealed class RadialLayoutCustomized(float distance, float minAngle, float maxAngle, float startAngle) : Component
{
    public Vector2 ChildAnchor { get; init; } = Anchor.Center;

    /// <summary>The active children decide the step, but the inactive ones take one too.</summary>
    public void CalculateRadial()
    {
        int count = Node.Children.Count(child => child.Active);
        float step = count < 2 ? 0 : (maxAngle - minAngle) / (count - 1);
        foreach ((int index, Node child) in Node.Children.Index())
        {
            float angle = startAngle + index * step;
            child.Docked(ChildAnchor).Turned(angle + 180).LocalPosition = Maths.Direction(angle) * distance;
        }
    }

    protected override void OnEnabled() => CalculateRadial();
}
