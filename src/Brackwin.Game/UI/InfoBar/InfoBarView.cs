namespace Brackwin.Game.UI;

/// <summary>One face of the card below the board. It fills its holder: words on the left, buttons on the right.</summary>
public abstract class InfoBarView : ScreenView
{
    protected const float Gap = 6;
    protected const float ButtonHeight = 108;

    /// <summary>No text of the bar is smaller, however long a name the language gives it.</summary>
    protected const float SmallestText = 32;

    /// <summary>Where a one-line name begins, as a share of the words' height.</summary>
    protected const float NameBottom = 0.6f;

    private const float PriceWidth = 138;
    private const float Side = 18;

    private readonly Node _buttons;

    protected InfoBarView() => Node.With(
        Words = new Node("Words").Stretched(),
        _buttons = new Row(Gap).Docked(Anchor.Right, -Side, 3).Node);

    /// <summary>The room that the buttons leave.</summary>
    protected Node Words { get; }

    /// <summary>Gives the words whatever room the buttons now shown leave them.</summary>
    public void RefreshButton()
    {
        Words.Stretched(new Insets(Side + 6, 9, Side + 9 + _buttons.Size.X, 18));
        FitWords();
    }

    /// <summary>Lays the words out again in the room that they now have.</summary>
    protected virtual void FitWords()
    {
    }

    protected static InfoHolder Holder => GamePlayView.Current.InfoHolder;

    protected static PurchaseButtonController PriceButtons(params PurchaseType[] kinds)
    {
        var buttons = new PurchaseButtonController(PriceWidth, ButtonHeight, kinds);
        buttons.Node.Get<Row>()!.Spacing = new Vector2(Gap);
        foreach (PurchaseType kind in kinds)
            buttons.GetButton(kind).Label.InSize(40).Stretched(new Insets(12, 10, 12, 28));

        // There is no room here for the word beside the ad's icon.
        buttons.GetButton(PurchaseType.Ad).Sized(Kit.TouchSize, ButtonHeight).Label.InSize(48).Text = InlineIcons.Ad;
        return buttons;
    }

    protected static Label NameLine(float indent) =>
        Pinned(new Label(TextStyles.Heading with { Size = 38, Wraps = false, Alignment = Anchor.Left }), NameBottom, 1, indent);

    protected static Label DescriptionLines(float indent) =>
        Pinned(new Label(TextStyles.Caption with { Size = 32, LineHeight = 1.05f, Alignment = Anchor.Left }), 0, 0.62f, indent);

    protected static KitButton IconButton(string name, Picture icon, Action onClick, ButtonColor color)
    {
        KitButton button = Kit.Button(null, onClick, color, Kit.TouchSize, ButtonHeight).Named(name);
        button.Face.With(Kit.Icon(icon, 66).At(0, 9));
        return button;
    }

    /// <summary>A button with a word above whatever it costs, pays or does.</summary>
    protected static KitButton CaptionedButton(string term, IHasNode below, Action onClick, ButtonColor color, float width = 168)
    {
        KitButton button = Kit.Button(null, onClick, color, width, ButtonHeight + 12).Named(term);
        button.Face.With(Kit.Outlined(term, 34, width - 24).At(0, 29), below.Node.At(0, -13));
        return button;
    }

    /// <summary>Keeps a name on its line while it fits at the smallest text; else it takes the description's room and wraps.</summary>
    protected static void FitName(Label name, Label description, float indent)
    {
        Wrap(false);
        if (name.ShownSize < SmallestText)
            Wrap(true);

        void Wrap(bool wraps)
        {
            name.Style = name.Style with { Wraps = wraps, LineHeight = wraps ? 1 : TextStyles.Heading.LineHeight };
            (name.Node.AnchorMin, name.Node.AnchorMax) = (new Vector2(0, wraps ? 0 : NameBottom), Vector2.One);
            name.Node.SizeDelta = new Vector2(-indent, 0);
            name.Node.AnchoredPosition = -name.Node.SizeDelta / 2;
            description.Node.Active = !wraps;
        }
    }

    protected InfoButton AddInfoButton() => Node.AddChild(new InfoButton(size: 48).At(Anchor.TopLeft, 45, -34));

    protected void AddButtons(params IEnumerable<IHasNode?> buttons) => _buttons.With(buttons);

    private static Label Pinned(Label label, float bottom, float top, float indent)
    {
        label.Stretched(new Insets(indent, 0, 0, 0));
        (label.Node.AnchorMin, label.Node.AnchorMax) = (new Vector2(0, bottom), new Vector2(1, top));
        return label;
    }
}
