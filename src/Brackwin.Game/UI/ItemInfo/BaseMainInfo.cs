namespace Brackwin.Game.UI;

/// <summary>The popup that tells about an item. Each kind adds its own sections between the description and the extra notes.</summary>
public abstract class BaseMainInfo : BaseView
{
    private const float RibbonRoom = 204;

    private readonly PopupFrame _frame;
    private readonly Label _description;
    private readonly Column _sections;
    private readonly Column _extraInfo;

    protected BaseMainInfo() =>
        _frame = Popup(null, OnCloseButtonClick, _description = Kit.Body(), _sections = new Column(24), _extraInfo = Kit.Well());

    public PictureButton CloseButton => _frame.CloseButton!;

    public virtual void ShowInfo(BaseItemDataSO data)
    {
        _frame.Title.SetTerm(data.itemName);
        _description.SetTerm(data.description);
        SetExtraInfo(data.extraInfos);
        ShowView();
        _frame.Zoomed(MathF.Min(1, (Node.Size.Y - RibbonRoom) / _frame.Node.Size.Y));
    }

    /// <summary>The best of a generator that the player owns, if it is at least as good as the one asked for.</summary>
    protected static ItemId GetGeneratedFromItemId(ItemId itemId) =>
        BoardItemHandler.InstanceOrNull is { } board ? board.GetMaxItemIdAvailable(itemId)?.ItemId ?? itemId
        : BoardStateParserHandler.InstanceOrNull?.GetMaxItemIdAvailable(itemId) ?? itemId;

    protected static Picture? SpriteOf(ItemId itemId) => SpriteHandler.Instance.GetCategorySprite(itemId);

    protected static List<ItemId> SourcesOf(BaseItemDataSO data) => data.itemId.CategoryData!.generateByIds;

    /// <summary>A large picture of the item, on rays.</summary>
    protected static Node Portrait(out Image picture) => new Node("Portrait").Sized(288).With(Kit.Sunburst(420), picture = Kit.Icon(null, 264));

    protected static Image Arrow() => Kit.Icon("icons/arrow", 60);

    protected static Column Section(string title, params IEnumerable<IHasNode?> rows) =>
        new(6, Kit.Heading(title).InSize(40), Kit.Well(rows).Sized(Kit.PopupWidth, 0));

    protected void AddSections(params IEnumerable<IHasNode?> sections) => _sections.With(sections);

    private void SetExtraInfo(List<ExtraInfo> notes)
    {
        _extraInfo.Node.DestroyChildren();
        _extraInfo.With(notes.Select(note => new Row(24, Kit.Icon(note.picture, 132), Kit.Body(note.text, 588).Aligned(Anchor.Left))));
        _extraInfo.Node.Active = notes.Count > 0;
    }
}
