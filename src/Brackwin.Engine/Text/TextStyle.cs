namespace Brackwin.Engine;

/// <param name="Size">The largest size; text shrinks from it to fit its box.</param>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    /// <summary>Where the text lies in its box; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>The outline's thickness, as a share of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far the shadow falls, as a share of the size. It has the outline's colour.</summary>
    public float Shadow { get; init; }

    public Color OutlineColor { get; init; } = new(0, 0, 0);

    /// <summary>The colour of &lt;b&gt;emphasised&lt;/b&gt; words, if they have their own.</summary>
    public Color? Emphasis { get; init; }

    public float LineHeight { get; init; } = 1.22f;

    public bool Wraps { get; init; } = true;
}
