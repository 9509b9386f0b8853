namespace Brackwin.Game.UI;

/// <summary>Reward cards in rows, which scroll when there are too many. A card that is hidden keeps its place.</summary>
public sealed class RewardGrid : Component
{
    private const float Spacing = 24;

    private readonly List<Reward> _cards = [];
    private readonly ScrollView _scroll;
    private readonly int _columns;
    private readonly int _visibleRows;
    private readonly float _cardSize;
    private readonly RewardLook _look;

    /// <param name="onTap">The cards take the pointer in order to scroll, so a tap on them never reaches what lies behind.</param>
    public RewardGrid(int columns, int visibleRows, float cardSize, RewardLook look, Action? onTap = null)
    {
        (_columns, _visibleRows, _cardSize, _look) = (columns, visibleRows, cardSize, look);
        Node.With(_scroll = new ScrollView(Axis.Vertical, new Grid(columns, Spacing) { Padding = Spacing }).Stretched());
        if (onTap is not null)
            _scroll.Content.Add(new Button(onTap));
    }

    public Reward this[int index] => _cards[index];

    public void Show(IReadOnlyList<BaseReward> rewards)
    {
        while (_cards.Count < rewards.Count)
        {
            _cards.Add(new Reward(_cardSize, _look, xInFrontOfQuantity: true));
            _scroll.Content.With(new Node("Place").Sized(_cardSize).With(_cards[^1]));
        }
        foreach ((int i, Reward card) in _cards.Index())
        {
            card.Node.Parent!.Active = i < rewards.Count;
            if (i < rewards.Count)
                card.Set(rewards[i]);
        }
        Node.Sized(LengthOf(_columns), LengthOf(Math.Min((rewards.Count + _columns - 1) / _columns, _visibleRows)));
        _scroll.NormalizedPosition = 1;
    }

    /// <summary>After the last card of a row, the offset that brings the next row into sight; 0 if nothing need move.</summary>
    public float OffsetAfter(int index) =>
        (index + 1) % _columns == 0 ? Math.Clamp(LengthOf((index + 1) / _columns + 1) - Node.Size.Y, 0, _scroll.Range) : 0;

    public void ScrollTo(float offset) => _scroll.Offset = offset;

    private float LengthOf(int cards) => cards * (_cardSize + Spacing) + Spacing;
}
