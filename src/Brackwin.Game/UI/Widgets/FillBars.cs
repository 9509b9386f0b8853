namespace Brackwin.Game.UI;

/// <summary>Fills by resizing a node, which grows from its pivot. The size that the node has now is the full one.</summary>
public sealed class RectFillBar(Node bar, bool isVertical = false)
{
    private Vector2 _fullSize = bar.Size;

    public float FillAmount { get; private set; }

    public void Fill(float fillAmount)
    {
        FillAmount = Maths.Clamp01(fillAmount);
        bar.Size = isVertical ? bar.Size with { Y = FillAmount * _fullSize.Y } : bar.Size with { X = FillAmount * _fullSize.X };
    }

    /// <summary>Takes the present width as the full one, once a layout has settled it.</summary>
    public void SetWidth() => _fullSize.X = bar.Size.X;
}

/// <summary>
/// Fills a sliced bar from the left by drawing its right edge the unfilled share of the full width in. Unlike a smaller rectangle, this
/// keeps the bar's rounded ends whole when little is filled.
/// </summary>
public sealed class UIPerfectFill(Image bar)
{
    /// <summary>As last given, not clamped.</summary>
    public float fill { get; private set; }

    public void Fill(float fillAmount)
    {
        fill = fillAmount;
        bar.Fill = fillAmount;
    }
}
