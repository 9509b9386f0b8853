namespace Brackwin.Game.UI;

/// <summary>Sizes a picture after a widget that is measured in other units.</summary>
public sealed class SpriteRendererContentFitter(Node sprite, Node target, float scaleFactor)
{
    /// <summary>What is added to the fitted width; null leaves the width alone.</summary>
    public float? WidthOffset { get; init; }

    public float? HeightOffset { get; init; }

    public void SetSpriteRenderer()
    {
        Vector2 fitted = target.Size * scaleFactor;
        sprite.Size = new Vector2(fitted.X + WidthOffset ?? sprite.Size.X, fitted.Y + HeightOffset ?? sprite.Size.Y);
    }
}
