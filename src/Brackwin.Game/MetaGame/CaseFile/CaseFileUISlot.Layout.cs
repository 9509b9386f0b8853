/*
 * Builds one case's card, the folder that covers it and the story button, and defines the clips
 * that open, close and stamp them. Everything here comes from the case's data; the player's
 * progress is put in later by SetLayout. The clips turn the folder like a cover by narrowing it to
 * nothing, and the other half of the class times its steps to their keys.
 */
namespace Brackwin.Game.MetaGame;

public sealed partial class CaseFileUISlot
{
    public const float Width = 984;
    public const float Height = 1176;

    private const float BarWidth = 864;
    private const string CaseOpen = "CaseOpen";
    private const string CaseClose = "CaseClose";
    private const string CardOpen = "CardOpen";
    private const string CardClose = "CardClose";
    private const string KillerFound = "KillerFound";

    private readonly Node _card;
    private readonly Node _folder;
    private readonly Node _caseNumber;
    private readonly Node _killerImage;
    private readonly Node _lock;
    private readonly ProgressBar _progressSlider;
    private readonly Particles _fillPS;
    private readonly CaseFileGiftUISlot[] _gifts;
    private readonly KitButton _storyButton;
    private readonly Animator _folderAnimator;
    private readonly Animator _cardAnimator;
    private readonly Animator _killerAnimator;

    public CaseFileUISlot(CaseFileView view, MurderMysteryAreaData data)
    {
        (_view, casefileData) = (view, data);
        clueSlots = [.. data.clueDataConfigs.Select(clue => new CaseFileClueUISlot(clue))];
        // Victim, Weapon and Killer are each read by key below, so the data must hold all three.
        evidenceSlot = data.evidenceDataConfig.ToDictionary(entry => entry.Key, entry => new CaseFileEvidenceUISlot(entry.Key, entry.Value));
        // Each gift stands at its task's share of the bar: with 8 tasks, a gift for task 4 is at
        // 864 / 8 * 4 = 432, halfway. The bar fills by the same share, so it reaches the marker
        // when that task is done. TaskCount reads casefileData, which must therefore be set first.
        _gifts = [.. data.gifts.Select(gift => new CaseFileGiftUISlot(gift).At(Anchor.Left, BarWidth / TaskCount * gift.taskToComplete, 72))];

        Image photograph = Kit.Plate("kit/card", 480, 342).At(-210, 264).Turned(2).With(new Image(data.areaImage).Sized(444, 296).At(0, 5));
        _card = new Node("Card").Stretched().With(
            Kit.Plate("story/case-sheet", Width, Height),
            Kit.Heading(data.caseName, 852, 84).InSize(62).At(0, 492),
            photograph,
            evidenceSlot[EvidenceType.Victim].At(156, 354),
            evidenceSlot[EvidenceType.Weapon].At(354, 354),
            evidenceSlot[EvidenceType.Killer].At(255, 156),
            _progressSlider = new ProgressBar(BarWidth, 66).At(0, -102).With(_gifts).With(
                _fillPS = new Particles(Sparkles.Twinkle(new Vector2(BarWidth, 60)) with { Rate = 60 }) { PlaysOnEnable = false }),
            Kit.Heading("Clues").At(0, -198),
            new Row(12, clueSlots).At(0, -312));

        Image stamp = Kit.Art("story/stamp").At(132, -324).Turned(6).With(Kit.Heading("Case Closed", 396, 108).InSize(66).InColor(Palette.Wax));
        Image portrait = Kit.Plate("kit/card", 504, 588).At(-12, 6).Turned(-3).With(
            Kit.Icon(data.GetKillerSprite(), 432).At(0, 48),
            Kit.Heading(data.evidenceDataConfig[EvidenceType.Killer].evidenceName, 444).At(0, -216));
        _folder = Kit.Plate("story/folder", Width, Height).Named("Folder").Docked(Anchor.Left).Blocking().With(
            Kit.Icon("icons/case-file", 420).Faded(0.3f),
            _caseNumber = new Row(12, [Kit.Heading("Case", 0, 120).InSize(92).InColor(Palette.Sepia), .. Digits(data.areaId)]).At(0, 408).Node,
            _lock = Kit.Icon("icons/lock", 264).At(120, -156).Node,
            _killerImage = new Node("Killer").With(portrait, stamp)).Node;

        // The whole slot takes taps, and OnCaseFileClicked decides by the state of the case what a
        // tap does.
        Node.Sized(Width, Height).Having(new Button(OnCaseFileClicked) { InvitesPress = false }).With(
            _card,
            _folder,
            _storyButton = Kit.Button("Story", OnStoryButtonClick, ButtonColor.Harbour).At(0, -474));
        SetProgressBar(0);

        // Keys are pairs of seconds and value. In CaseOpen the folder has no width left at 0.7 s,
        // though the clip lasts 1.3 s; OpenFolder counts back from that length, so a change to
        // either number must be matched there.
        _folderAnimator = Node.Add(new Animator(
            new Clip(CaseOpen).ScaleX(_folder, (0.25f, 1), (0.7f, 0)).ScaleY(_folder, (0.25f, 1), (0.7f, 1.1f)).Lasting(1.3f),
            new Clip(CaseClose).ScaleX(_folder, (0.4f, 0), (0.9f, 1)).ScaleY(_folder, (0.4f, 1.1f), (0.9f, 1))));
        // CardClose swells the killer's slot to its peak at 0.2 s, before the folder begins to
        // widen over the card at 0.4 s.
        _cardAnimator = Node.Add(new Animator(
            new Clip(CardOpen).Scale(photograph, (0, 1), (0.15f, 1.06f), (0.35f, 1)),
            new Clip(CardClose).Scale(evidenceSlot[EvidenceType.Killer], (0, 1), (0.2f, 1.3f), (0.5f, 1))));
        // The portrait pops up first; then the stamp comes down on it, shrinking from 2.4 times
        // its size between 0.5 and 0.7 s. The sound at 0.68 s falls just before it lands. The last
        // key is at 0.8 s, well inside the KillerSeconds that Close waits.
        _killerAnimator = Node.Add(new Animator(new Clip(KillerFound)
            .Scale(portrait, (0, 0), (0.25f, 1.08f), (0.4f, 1))
            .Alpha(stamp, (0.5f, 0), (0.65f, 1))
            .Scale(stamp, (0.5f, 2.4f), (0.7f, 0.95f), (0.8f, 1))
            .Event(0.68f, () => SoundHandler.Play(SoundType.CaseCloseStamp))));
    }

    public IReadOnlyList<CaseFileClueUISlot> clueSlots { get; }

    public IReadOnlyDictionary<EvidenceType, CaseFileEvidenceUISlot> evidenceSlot { get; }

    /// <summary>
    /// One picture for each digit, so case 12 shows digit-1 and then digit-2.
    /// </summary>
    private static IEnumerable<Image> Digits(int number) => number.ToString().Select(digit => Kit.Art($"story/digit-{digit}"));
}
