namespace Brackwin.Game.UI;

/// <summary>A pooled icon on its way to or from a counter.</summary>
public sealed class CurrencyObject : Image
{
    public CurrencyObject() => Node.Sized(96);
}
