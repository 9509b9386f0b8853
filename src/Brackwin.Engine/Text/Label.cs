namespace Brackwin.Engine;

/// <summary>Text in its node's rectangle. It wraps and shrinks to fit; a side that has no size yet grows with the text instead.</summary>
public sealed class Label : Graphic, ILayout
{
    private string _text = "";
    private object[] _parameters = [];
    private string? _language;
    private TextBlock? _block;
    private Vector2 _blockBox;

    public Label(TextStyle style, string? term = null)
    {
        Style = style;
        Node.FitsWidth = Node.FitsHeight = true;
        if (term is not null)
            SetTerm(term);
    }

    /// <summary>What it shows, tags included. Setting it ends any binding to a term.</summary>
    public string Text
    {
        get
        {
            FollowLanguage();
            return _text;
        }
        set
        {
            Term = null;
            Show(value);
        }
    }

    public string? Term { get; private set; }

    public TextStyle Style
    {
        get;
        set
        {
            if (Set(ref field!, value))
                Invalidate();
        }
    }

    /// <summary>The size that the text has shrunk to.</summary>
    public float ShownSize => Block().FontSize;

    internal override Rect Reach
    {
        get
        {
            TextBlock block = Block();
            Rect rect = Node.Rect;
            Vector2 min = rect.Min + (rect.Size - block.Size) * Style.Alignment;
            return new Rect(min, min + block.Size).Inflate(block.Margin);
        }
    }

    /// <summary>Shows a term's translation, now and after any change of language, with its {0}, {1}, ... filled in.</summary>
    public void SetTerm(string term, params object[] parameters)
    {
        (Term, _parameters, _language) = (term, parameters, null);
        FollowLanguage();
    }

    public void SetParameters(params object[] parameters) => SetTerm(Term ?? "", parameters);

    public Label Showing(string text)
    {
        Text = text;
        return this;
    }

    public Label Aligned(Vector2 alignment) => Styled(Style with { Alignment = alignment });

    public Label InSize(float size) => Styled(Style with { Size = size });

    public Label InColor(Color color) => Styled(Style with { Color = color });

    void ILayout.Arrange()
    {
        // Nothing unseen is measured: most labels of most views are never shown in a run.
        if ((Node.FitsWidth || Node.FitsHeight) && Node.ActiveInHierarchy)
            Node.FitTo(Block().Size);
    }

    internal void FollowLanguage()
    {
        if (Term is null || _language == Terms.Language)
            return;
        _language = Terms.Language;
        Show(Terms.Translate(Term, _parameters));
    }

    internal override void Draw(Painter painter)
    {
        if (_text.Length > 0)
            painter.Draw(Block(), Reach, Color);
    }

    private Label Styled(TextStyle style)
    {
        Style = style;
        return this;
    }

    private void Show(string text)
    {
        if (Set(ref _text, text))
            Invalidate();
    }

    private void Invalidate()
    {
        _block = null;
        AttachedNode?.InvalidateLayout();
    }

    private TextBlock Block()
    {
        Vector2 size = Node.Size;
        Vector2 box = new(Node.FitsWidth ? float.PositiveInfinity : size.X, Node.FitsHeight ? float.PositiveInfinity : size.Y);
        if (_block is null || box != _blockBox)
            (_block, _blockBox) = (new TextBlock(_text, Style, box), box);
        return _block;
    }
}
