/*
 * Keeps a button in step with GeneratorBoosterManager, which holds the state. A tap only asks the
 * manager for the next multiplier; the new label and colour come back through the manager's change
 * event. The init event decides whether the button is visible at all. The tooltip is kept apart
 * from the button and is attached to the gameplay view when it is shown.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>Steps through the unlocked multipliers. It shows once there is more than one.</summary>
public sealed class GeneratorBoosterButton : Component
{
    private const float ToolTipOutSeconds = 0.5f;

    private readonly KitButton _button;
    private readonly Tooltip _toolTip;
    private readonly ScaleWithCurve _toolTipScale;

    public GeneratorBoosterButton()
    {
        _button = Kit.Button(null, OnMultiplierButtonClicked, width: GamePlayView.TileSize, height: GamePlayView.TileSize).Named("Booster").Hidden();
        _button.Label.InSize(56).Stretched(new Insets(12, 42, 12, 24));
        _button.Face.With(Kit.Icon("icons/energy", 78).At(Anchor.Top, 0, -15));
        _toolTip = new Tooltip(Kit.Caption("Tap here to change the boost.", 396)).Hidden();
        _toolTip.Node.Order = DrawOrders.Tooltip;
        _toolTipScale = _toolTip.Node.Add(new ScaleWithCurve(Curve.OutBack, 0.3f) { Interval = 2.5f });
        Node.With(_button);
    }

    /// <summary>
    /// Multipliers other than 1 and 2 share one colour, so 4 and 8 both come out as Plum.
    /// </summary>
    public static ButtonColor ColorOf(int multiplier) => multiplier switch
    {
        1 => ButtonColor.Harbour,
        2 => ButtonColor.Brass,
        _ => ButtonColor.Plum,
    };

    /// <summary>
    /// Without a manager the comparison is null == true, which is false, so the button stays
    /// hidden. Only the inner button is switched, not this component's own node.
    /// </summary>
    public void OnMultiplierInit() => _button.Node.Active = GeneratorBoosterManager.InstanceOrNull?.CanShowBooster() == true;

    public void OnMultiplierChanged(int multiplier) => (_button.Label.Text, _button.Color) = ($"x{multiplier}", ColorOf(multiplier));

    public void OnMultiplierButtonClicked() => GeneratorBoosterManager.Instance.SetNextMultiplier();

    public void ShowToolTip()
    {
        // Not under the button, whose place in the bar is scaled down.
        GamePlayView.Current.Node.AddChild(_toolTip).Scaled(1).Node.Active = true;
        // The tooltip has to be in the gameplay view before it is pointed at the button, as its
        // place is worked out there.
        _toolTip.PointAt(_button.Node);
        _toolTipScale.ShowObject(() => _toolTipScale.StartReverseAnimation(() => _toolTip.Hidden(), ToolTipOutSeconds));
    }

    protected override void OnCreated()
    {
        GeneratorBoosterManager.onMultiplierInit += OnMultiplierInit;
        GeneratorBoosterManager.onMultiplierChanged += OnMultiplierChanged;
        // Events raised before this component existed are not repeated, so the present state is
        // read once by hand; x1 stands in when there is no manager.
        OnMultiplierInit();
        OnMultiplierChanged(GeneratorBoosterManager.InstanceOrNull?.CurrentMultiplier ?? 1);
    }

    protected override void OnDestroyed()
    {
        // The events are static and would go on calling a destroyed button if these were left in
        // place.
        GeneratorBoosterManager.onMultiplierInit -= OnMultiplierInit;
        GeneratorBoosterManager.onMultiplierChanged -= OnMultiplierChanged;
    }
}
