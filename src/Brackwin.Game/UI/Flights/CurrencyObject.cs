namespace Brackwin.Game.UI;

/// <summary>A pooled icon on its way to or from a counter.</summary>
public sealed class CurrencyObject : Image
{
    public CurrencyObject(int currencyId)
        : base(SpriteHandler.Instance.GetCurrencySprite(currencyId))
    {
        CurrencyId = currencyId;
        Node.Sized(96);
    }

    /// <summary>Names the pool that it goes back to.</summary>
    public int CurrencyId { get; }
}
