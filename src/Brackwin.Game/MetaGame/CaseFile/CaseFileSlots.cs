/*
 * Makes the small places on a case card: clue and evidence slots, which share a base with a
 * picture, a question mark and a tooltip, and gift markers, which only show. Each slot enters a
 * shared list when created and leaves it when destroyed, and open tips are found and closed
 * through that list. SetFound must be called before a slot is seen, because the constructor leaves
 * both picture and question mark in place.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>A place on a card for something to be found, which tells of it when tapped. One tip is open at a time.</summary>
public abstract class CaseFileTipSlot : PictureButton
{
    private const float ShowSeconds = 0.45f;
    private const float HideSeconds = 0.35f;

    private static readonly RunLocal<List<CaseFileTipSlot>> Slots = new(() => []);

    private readonly string _description;
    private readonly string _notFound;
    private readonly Image _itemImage;
    private readonly Image _questionMarkImage;
    private readonly Label _tipTitle;
    private readonly Label _tipText;
    private readonly Tooltip _tip;
    private Routine? _fade;

    protected CaseFileTipSlot(float size, Picture picture, string name, string description, string notFound)
        : base("kit/well", null)
    {
        (_description, _notFound, Clicked) = (description, notFound, ToggleTip);
        Face.With(_itemImage = Kit.Icon(picture, size - 12), _questionMarkImage = Kit.Icon("icons/question", size * 0.6f).Faded(0.55f));
        Node.Sized(size).With(_tip = new Tooltip(_tipTitle = Kit.Heading(name, 564), _tipText = Kit.Caption(null, 564).InSize(38)).Hidden());
        _tip.Node.Order = DrawOrders.Tooltip;
    }

    /// <summary>
    /// Closes the open tips of one kind of slot, or of all kinds when given the base class.
    /// </summary>
    public static void HideTips<TSlot>() where TSlot : CaseFileTipSlot
    {
        // Runs the opening pose backwards, from 1 to 0, and hides the node only at the end.
        foreach (TSlot slot in Slots.Value.OfType<TSlot>().Where(slot => slot._tip.Node.ActiveInHierarchy))
            slot.Fade(HideSeconds, t => slot.PoseTip(1 - t), () => slot._tip.Hidden());
    }

    public virtual void SetFound(bool isFound)
    {
        _itemImage.Node.Active = _tipTitle.Node.Active = isFound;
        _questionMarkImage.Node.Active = !isFound;
        _tipText.SetTerm(isFound ? _description : _notFound);
        // Closed at once, without a fade, as its text has just been changed.
        _tip.Hidden();
    }

    protected override void OnCreated() => Slots.Value.Add(this);

    protected override void OnDestroyed() => Slots.Value.Remove(this);

    protected void ToggleTip()
    {
        HideTips<CaseFileTipSlot>();
        // A tip that was open has just begun to fade but its node is still active, so the tap ends
        // here and has closed it. A closed tip goes on to open.
        if (_tip.Node.Active)
            return;
        // The last closing left the scale at 0, so it is put back to full size before the tip is
        // pointed at the slot.
        _tip.Scaled(1).Node.Active = true;
        _tip.PointAt(Node);
        Fade(ShowSeconds, PoseTip, null);
    }

    private void Fade(float seconds, Action<float> pose, Action? done)
    {
        // Opening and closing share one routine; a closing left running would hide a tip that has
        // just been reopened.
        _fade?.Stop();
        _fade = StartRoutine(Routine.Over(seconds, pose, done));
    }

    /// <summary>
    /// The curve overshoots, so the tip swells a little beyond its full size before it settles.
    /// </summary>
    private void PoseTip(float shown) => _tip.Faded(shown).Scaled(Curve.OutBack.Evaluate(shown));
}

public sealed class CaseFileClueUISlot(ClueDataConfig config)
    : CaseFileTipSlot(138, config.clueSprite, config.clueNamme, config.clueDescription, "Clue Not Found!")
{
    public static void HideAllTip() => HideTips<CaseFileClueUISlot>();

    public void OnClueTipButtonClick() => ToggleTip();
}

public sealed class CaseFileEvidenceUISlot : CaseFileTipSlot
{
    private readonly Image _tick = Badge.Tick(54).At(Anchor.TopRight, -9, -9);

    public CaseFileEvidenceUISlot(EvidenceType type, EvidenceDataConfig config)
        : base(156, config.evidenceSprite, config.evidenceName, config.evidenceDescription, "Not Found") =>
        Face.With(_tick, Kit.Outlined(type.ToString(), 34, 180).At(Anchor.Bottom, 0, -6));

    public static void HideAllTip() => HideTips<CaseFileEvidenceUISlot>();

    public void OnTipButtonClick() => ToggleTip();

    public override void SetFound(bool isFound)
    {
        base.SetFound(isFound);
        _tick.Node.Active = isFound;
    }
}

/// <summary>A gift that waits along the progress bar: its one reward, or a parcel for several.</summary>
public sealed class CaseFileGiftUISlot : Component
{
    public CaseFileGiftUISlot(MurderMysteryGiftData gift)
    {
        Node.Sized(108).With(new Solid(Palette.Ink, 3).Sized(6, 36).At(0, -54));
        // Only a list of exactly one reward shows that reward; an empty list gets the parcel as
        // well.
        if (gift.rewards is [var only])
            Node.AddChild(new Reward(108)).At(0, 12).Set(only);
        else
            Node.With(Kit.Icon("icons/gift", 108).At(0, 12));
    }
}
