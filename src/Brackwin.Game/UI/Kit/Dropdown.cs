namespace Brackwin.Game.UI;

/// <summary>
/// A well that shows the chosen one of a list of options, terms or plain texts. A click unrolls the list below it, or above where the screen has no room; a
/// click on an option chooses it, and a click anywhere else rolls the list up again.
/// </summary>
public sealed class Dropdown : PictureButton
{
    private const int RowsInSight = 6;
    private const float Gap = 6;

    private readonly Action<int> _onChanged;
    private readonly Label _chosen;
    private readonly Node _list;
    private readonly Column _options;
    private readonly ScrollView _scroll;
    private readonly Button _outside;
    private readonly List<Image> _ticks = [];
    private string[] _texts = [];
    private int _termCount;

    /// <param name="onChanged">Called with the index of the option that the player chose.</param>
    public Dropdown(Action<int> onChanged, float width)
        : base("kit/well", null)
    {
        _onChanged = onChanged;
        Node.Sized(width, Kit.TouchSize);
        Face.With(
            _chosen = new Label(TextStyles.Body with { Alignment = Anchor.Left, Wraps = false }).Stretched(new Insets(30, 0, 96, 0)),
            Kit.Icon("icons/arrow", 48).Turned(-90).At(Anchor.Right, -54, 0));
        _options = new Column(0) { Padding = new Insets(0, 12) };
        _scroll = new ScrollView(Axis.Vertical, _options);
        Node.With(_list = new Node("Options").Floating().Hidden().With(
            _outside = new Button(Close).Named("Outside").Sized(2 * Screen.Width, 2 * Screen.Height).Floating(),
            _scroll.Node.Backed("kit/card").Blocking()));
        _list.Order = DrawOrders.Tooltip;
        Clicked = Open;
    }

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, _texts.Length - 1));
            Show(_chosen, field);
            foreach ((int index, Image tick) in _ticks.Index())
                tick.Node.Active = index == field;
        }
    }

    public IReadOnlyList<string> Options => _texts;

    public bool IsOpen => _list.Active;

    /// <summary>Replaces the options and chooses the first, without calling back.</summary>
    /// <param name="texts">Further options that are shown as they are, such as numbers.</param>
    public void SetOptions(IEnumerable<string> terms, IEnumerable<string>? texts = null)
    {
        string[] translated = [.. terms];
        (_texts, _termCount) = ([.. translated, .. texts ?? []], translated.Length);
        _options.Node.DestroyChildren();
        _ticks.Clear();
        foreach ((int index, string term) in _texts.Index())
            _options.Node.AddChild(Option(index, term));
        Value = 0;
        Close();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private Button Option(int index, string term)
    {
        var option = new Button(() => Choose(index)).Named(term).Sized(Node.Size.X, Kit.TouchSize);
        var label = new Label(TextStyles.Body with { Alignment = Anchor.Left, Wraps = false });
        Image tick = Kit.Icon("kit/tick", 60).At(Anchor.Right, -54, 0);
        option.Node.With(label.Stretched(new Insets(30, 0, 96, 0)), tick);
        _ticks.Add(tick);
        Show(label, index);
        return option;
    }

    private void Show(Label label, int index)
    {
        if (index < _termCount)
            label.SetTerm(_texts[index]);
        else
            label.Text = _texts.ElementAtOrDefault(index) ?? "";
    }

    private void Open()
    {
        if (_texts.Length == 0)
            return;
        float height = Math.Min(_texts.Length, RowsInSight) * Kit.TouchSize + 24;
        _scroll.Node.Sized(Node.Size.X, height);
        _list.Active = true;

        Rect aim = Node.ScreenRect, screen = Node.Camera!.Viewport;
        bool below = aim.Min.Y - Gap - height >= screen.Min.Y;
        _scroll.Node.Pivot = new Vector2(0.5f, below ? 1 : 0);
        _scroll.Node.ScreenPosition = new Vector2(aim.Center.X, below ? aim.Min.Y - Gap : aim.Max.Y + Gap);
        _scroll.Offset = Math.Clamp((Value - RowsInSight / 2) * Kit.TouchSize, 0, _scroll.Range);
        _outside.Node.ScreenPosition = screen.Center;
    }

    private void Close() => _list.Active = false;

    private void Choose(int index)
    {
        SoundHandler.Play(SoundType.ButtonClick);
        Close();
        bool changed = index != Value;
        Value = index;
        if (changed)
            _onChanged(index);
    }
}
