using System.Globalization;

namespace Brackwin.Game.Services;

/// <summary>One panel of the developer tools: a well of rows that its button in the menu shows and hides.</summary>
public abstract class DeveloperPanel : Component
{
    public const float Width = 936;

    /// <summary>The term on its button in the menu.</summary>
    public abstract string Title { get; }

    public bool IsShown => Node.Active;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>A typed whole number, or null when the text is not one.</summary>
    protected static int? Parse(TextField input) =>
        int.TryParse(input.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;

    protected static TextField Input(string name, float width = 336) => Kit.Field("0", width).Named(name);

    /// <summary>A named line: what it is about, then its controls.</summary>
    protected static Row Line(string term, params IEnumerable<IHasNode?> controls) =>
        new Row(24, [Kit.Caption(term, 216, 96).Aligned(Anchor.Left), .. controls]);

    protected static KitButton Action(string term, Action onClick, ButtonColor color = ButtonColor.Leaf, float width = 288)
    {
        KitButton button = Kit.Button(term, onClick, color, width, Kit.TouchSize);
        button.Label.InSize(38);
        return button;
    }

    /// <summary>Gives the panel its rows. Call it once, from the constructor.</summary>
    protected void Build(params IEnumerable<IHasNode?> rows)
    {
        Column well = Kit.Well(rows).Named(GetType().Name).Hidden();
        well.Node.Sized(Width, 0);
        well.Node.FitsWidth = false;
        well.Node.Add(this);
    }
}
