/*
 * Adds a countdown tag to the ordinary currency counter and sends its click to the energy purchase
 * view. On activation it sets the tag's visibility from the energy handler, then hands the filler
 * two callbacks, through which text and visibility change later.
 */
namespace Brackwin.Game.UI;

/// <summary>The energy counter, with the time to the next unit hanging under it.</summary>
public sealed class EnergyView : CurrencyView
{
    private readonly Node _timerTag;
    private readonly Label _timerText;

    public EnergyView(float width)
        : base(CurrencyConstant.Energy, width)
    {
        _timerTag = Node.AddChild(new Image("kit/pill-dark") { SliceScale = 48f / 66 }.Sized(186, 48).At(0, -54)).With(
            Kit.Icon("icons/clock", 33).At(Anchor.Left, 27, 0),
            _timerText = Kit.Outlined(null, 32, 132).At(15, 1)).Node;
        // The base constructor has already added the button, so this moves the tag ahead of it
        // among the children.
        _timerTag.SiblingIndex = 0;
    }

    public override void OnCurrencyButtonClick() => MainUIManager.Instance.ShowView<EnergyPurchaseView>();

    public void UpdateTimerText(string text) => _timerText.Text = text;

    public void SetActiveTimerText(bool active) => _timerTag.Active = active;

    protected override void OnActivated()
    {
        base.OnActivated();
        SetActiveTimerText(EnergyHandler.Instance.CanFillEnergy());
        EnergyHandler.Instance.energyFiller.RegisterTimerText(UpdateTimerText, SetActiveTimerText);
    }
}
