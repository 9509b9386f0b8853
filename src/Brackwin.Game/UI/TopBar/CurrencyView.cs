namespace Brackwin.Game.UI;

/// <summary>
/// The counter of one balance. It does not listen to the balance: it is told to catch up, so that a gain shows only when the reward's
/// icons arrive.
/// </summary>
public class CurrencyView : Component
{
    private const float CountSeconds = 0.3f;

    private Routine? _counting;
    private int _shown;

    /// <summary>The top bar's pill, with a plus.</summary>
    public CurrencyView(int currencyId, float width)
        : this(currencyId)
    {
        var counter = new Counter(null, width);
        var button = new PictureButton(null, OnCurrencyButtonClick).Stretched();
        Image plus = Kit.Icon("kit/plus", 66).At(Anchor.Right, -27, 0);
        counter.Label.Stretched(new Insets(54, 6, 60, 6));
        button.Face.With(counter.With(plus));
        Node.Sized(width, Kit.TouchSize).With(button);
        (CurrencyImage, CurrencyText, Target, Button, AddIcon) = (counter.Icon, counter.Label, counter.Icon.Node, button, plus.Node);
    }

    /// <summary>For a counter of another shape, which builds its own tree and sets those of the parts below that it has.</summary>
    protected CurrencyView(int currencyId) => CurrencyId = currencyId;

    public int CurrencyId { get; }

    public PictureButton? Button { get; protected init; }

    protected Image? CurrencyImage { get; init; }

    protected Label? CurrencyText { get; init; }

    protected Node? Target { get; init; }

    protected Node? AddIcon { get; init; }

    /// <summary>Where flying icons land.</summary>
    public Node GetTargetTransform() => Target ?? Node;

    public void SetButton(bool isActive)
    {
        Button?.ShowsDisabled = false;
        Button?.Interactable = isActive;
        AddIcon?.Active = isActive;
    }

    /// <summary>Counts from the figure shown to the balance.</summary>
    public virtual void UpdateData()
    {
        _counting?.Stop();
        int from = _shown, to = CurrencyDataManager.Instance.GetCurrencyQuantity(CurrencyId);
        _counting = StartRoutine(Routine.Over(CountSeconds, t => Show((int)double.Lerp(from, to, t))));
    }

    public virtual void OnCurrencyButtonClick()
    {
        var shop = MainUIManager.Instance.GetView<ShopView>();
        if (CurrencyId == CurrencyConstant.Gem)
            shop.ShowView(ShopCompartMentType.Gems);
        else
            shop.ShowView();
    }

    protected override void OnEnabled() => OnActivated();

    protected virtual void OnActivated()
    {
        CurrencyImage?.Picture = SpriteHandler.Instance.GetCurrencySprite(CurrencyId);
        Show(CurrencyDataManager.Instance.GetCurrencyQuantity(CurrencyId));
    }

    private void Show(int amount)
    {
        _shown = amount;
        CurrencyText?.Text = amount.ToString();
    }
}
