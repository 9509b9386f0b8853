/*
 * Builds the controls of the cooking machine's info view: a panel for each of the states empty,
 * item in, cooking and ready, and button rows for two of them. The constructor nests the whole
 * tree in a few expressions and fills the fields on the way, by assignment or through out
 * arguments. The panels start hidden, so one shows up once its node is made active.
 */
namespace Brackwin.Game.UI;

public sealed partial class CookingMachineInfoView
{
    private const float InfoButtonRoom = 54;
    /// <summary>
    /// Text and bar start here to clear the dish: 54 for the info button and 108 for the plate make
    /// 162, which leaves a gap of 6.
    /// </summary>
    private const float DishRoom = 168;

    private readonly InfoButton _infoButton;
    private readonly Node _emptyState;
    private readonly Label _machineNameText;
    private readonly Label _emptyDescription;
    private readonly Node _itemInState;
    private readonly Node _itemInButtons;
    private readonly Image _ingredientImage;
    private readonly Image _resultImage;
    private readonly Tooltip _startNowToolTip;
    private readonly Node _cookingState;
    private readonly Node _cookingButtons;
    private readonly Image _cookingImage;
    private readonly ProgressBar _progress;
    private readonly PurchaseButtonController _buttonController;
    private readonly Node _readyState;
    private readonly Image _readyImage;
    private readonly Label _readyNameText;
    private readonly Label _readyDescription;

    public CookingMachineInfoView()
    {
        Words.With(
            _emptyState = State(_machineNameText = NameLine(InfoButtonRoom), _emptyDescription = DescriptionLines(0)),
            _itemInState = State(new Row(12, Dish(out _ingredientImage), Kit.Icon("icons/arrow", 60), Dish(out _resultImage))
                .Docked(Anchor.Left, InfoButtonRoom, 0)),
            _cookingState = State(
                Dish(out _cookingImage).Docked(Anchor.Left, InfoButtonRoom, 0),
                _progress = new ProgressBar(192, fill: "kit/bar-sky").Stretched(new Insets(DishRoom, 30, 0, 30))),
            _readyState = State(
                Dish(out _readyImage, "kit/well-green").Docked(Anchor.Left, InfoButtonRoom, 0),
                _readyNameText = NameLine(DishRoom + 12),
                _readyDescription = DescriptionLines(DishRoom + 12)));
        AddButtons(
            _itemInButtons = new Row(Gap,
                IconButton("Remove", "icons/undo", OnRemoveButtonClick, ButtonColor.Brass),
                CookingButton = Kit.Button("Start", OnCookingStartButtonClick, width: 204, height: ButtonHeight)).Node,
            _cookingButtons = new Row(Gap,
                _buttonController = PriceButtons(PurchaseType.Free, PurchaseType.Ad, PurchaseType.DynamicCurrency),
                IconButton("Restore", "icons/undo", OnRestorClicked, ButtonColor.Brass)).Node);
        _infoButton = AddInfoButton();
        // The tooltip hangs on the view's own node and not on a state panel, so it has to be shown
        // and hidden separately.
        Node.With(_startNowToolTip = new Tooltip(Kit.Caption("An order wants this. Start now!", 0)).Hidden());
    }

    public KitButton CookingButton { get; }

    private static Node State(params IEnumerable<IHasNode?> parts) => new Node("State").Stretched().Hidden().With(parts);

    /// <summary>
    /// Returns the plate for the layout and hands out the picture on it, which stays empty until
    /// one is set. A picture of 96 on a plate of 108 leaves 12 to spare.
    /// </summary>
    private static Image Dish(out Image picture, string well = "kit/well") => Kit.Plate(well, 108, 108).With(picture = Kit.Icon(null, 96));
}
