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

/// <summary>Fills by pulling in the right edge of a stretched node.</summary>
public sealed class UIPerfectFill(Node bar, float totalWidth)
{
    private float _inset;

    /// <summary>As last given, not clamped.</summary>
    public float fill { get; private set; }

    public void Fill(float fillAmount)
    {
        fill = fillAmount;
        float inset = totalWidth * (1 - Maths.Clamp01(fillAmount));
        var growth = new Vector2(_inset - inset, 0);
        bar.SizeDelta += growth;
        bar.AnchoredPosition += growth * bar.Pivot;
        _inset = inset;
    }
}
