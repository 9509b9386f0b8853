/*
 * Shows how far the game has come, with an arrow over a window of eight tickets. ShowHolder makes
 * the tickets and must run before the strip can show a round; SetCurrentRound then moves it on.
 * Both go through Show, which dresses each ticket anew and places the arrow and the tickets from
 * the round number alone, so no earlier position matters. TicketsPassed decides how the movement
 * is split between the two.
 */
namespace Brackwin.Game.Systems;

/// <summary>The strip of tickets, one for each round, between the next jackpot and the final prize.</summary>
public sealed class RoundsNumberHolder : Component
{
    private const float RoundNumberSpace = 62.62f;
    private const float RoundNumberStartPos = -230;
    /// <summary>
    /// The round at which the arrow stops walking and the tickets begin to pass, if there are more
    /// than fit the window.
    /// </summary>
    private const int ArrowHoldRoundNumber = 3;
    private const int VisibleRoundCount = 8;
    private const float AnimationDuration = 0.5f;
    private const float Zoom = 1.36f;
    /// <summary>
    /// The middle of the eight visible places: -230 + 62.62 * 3.5 = -10.83. The strip is shifted
    /// back by this, zoomed, to stand in the middle.
    /// </summary>
    private const float WindowCenter = RoundNumberStartPos + RoundNumberSpace * (VisibleRoundCount - 1) / 2;

    private static readonly Color CompleteCardOutlineColor = Color.Parse("#27552B");

    private readonly List<RoundNumberHolder> _roundNumberHolders = [];
    private readonly RoundNumberHolder _nextJackPotRoundView;
    private readonly Label _finalRoundNumberText;
    private readonly Node _holder;
    private readonly Node _arrow;

    /// <summary>
    /// The window clips the tickets but not the arrow, which is outside it. The unnamed node
    /// cancels the window's offset, so tickets and arrow share the same coordinates and GetArrowPos
    /// fits both.
    /// </summary>
    public RoundsNumberHolder() => Node.Hidden().With(
        Kit.Plate("kit/well-dark", 708, 138),
        new Node("Strip").Zoomed(Zoom).At(-WindowCenter * Zoom, 0).With(
            new Node("Window").Sized(RoundNumberSpace * VisibleRoundCount, 96).At(WindowCenter, 0).Clipped().With(
                new Node().At(-WindowCenter, 0).With(_holder = new Node("Tickets"))),
            _arrow = new Node("Arrow").With(Kit.Icon("caps/pointer", 54).At(0, -60))),
        new Node("NextJackpot").At(-432, 0).With(
            _nextJackPotRoundView = new RoundNumberHolder("caps/ticket-gold").Zoomed(1.7f),
            Kit.Outlined("Jackpot", 34, 168).At(0, -90)),
        new Node("FinalPrize").At(432, 0).With(
            Kit.Icon("kit/sunburst", 228).Having(new Rotator(degreesPerSecond: 72)).Faded(0.7f),
            Kit.Icon("caps/trophy", 156).At(0, 6),
            _finalRoundNumberText = Kit.Outlined(null, 44, 84).At(0, 30),
            Kit.Outlined("Final", 34, 168).At(0, -90)));

    private static MysteryCapsManager Manager => MysteryCapsManager.Instance;

    private static List<MysteryCapRoundData> Rounds => Manager.MysteryCapDataSO.mysteryCapRoundDateList;

    /// <summary>The arrow walks to its holding place, waits there while the tickets pass, and walks on over the last of them.</summary>
    public static Vector2 GetArrowPos(int round) => new(RoundNumberStartPos + RoundNumberSpace * (round - 1 - TicketsPassed(round)), 0);

    /// <summary>
    /// Moves the tickets left by one space for each that has passed. In round 10 of 20, 7 have
    /// passed and the holder is at -438.34.
    /// </summary>
    public static Vector2 GetContentPos(int round) => new(-RoundNumberSpace * TicketsPassed(round), 0);

    public static Picture GetCardBaseSprite(MysteryCapRoundType type) => Picture.Parse(type switch
    {
        MysteryCapRoundType.Jackpot => "caps/ticket-star",
        MysteryCapRoundType.Final => "caps/ticket-gold",
        _ => "caps/ticket",
    });

    /// <summary>
    /// The final round has no finished ticket of its own and would get the plain one.
    /// </summary>
    public static Picture GetCompleteCardBaseSprite(MysteryCapRoundType type) =>
        Picture.Parse(type == MysteryCapRoundType.Jackpot ? "caps/ticket-star-done" : "caps/ticket-done");

    public static Color GetOutLineColor(MysteryCapRoundType type) => type == MysteryCapRoundType.Final ? Palette.Sepia : Palette.Ink;

    public void ShowHolder()
    {
        // Adds only the tickets that are missing, so showing the strip again does not double them.
        for (int i = _roundNumberHolders.Count; i < Rounds.Count; i++)
            _roundNumberHolders.Add(_holder.AddChild(new RoundNumberHolder().At(RoundNumberStartPos + RoundNumberSpace * i, 0)));
        _finalRoundNumberText.Text = Rounds.Count.ToString();
        Node.Active = true;
        Show(Manager.MysteryCapsCurrantData.currantRoundNumber, animate: false);
    }

    public void HideHolder() => Node.Active = false;

    public void SetCurrentRound(int round)
    {
        SoundHandler.Play(SoundType.Scrolling);
        // A strip that is not on screen is put straight into place.
        Show(round, animate: Node.ActiveInHierarchy);
    }

    public void SetNextJackPotRoundText() => _nextJackPotRoundView.SetRoundHolder(Manager.GetNextJackPotRoundIndex());

    public void SetArrowPosition(Vector2 position, bool animate) => Move(_arrow, position, animate);

    public void SetContentPosition(Vector2 position, bool animate) => Move(_holder, position, animate);

    public void PlayRoundNumberHolderInAnimation()
    {
        _nextJackPotRoundView.PlayInAnimation();
        _roundNumberHolders.ForEach(card => card.PlayInAnimation());
    }

    public void PlayRoundNumberHolderOutAnimation()
    {
        _nextJackPotRoundView.PlayOutAnimation();
        _roundNumberHolders.ForEach(card => card.PlayOutAnimation());
    }

    /// <summary>
    /// With 20 rounds, rounds 1 to 3 give 0, round 10 gives 7, and from round 15 on it stays at 12,
    /// with tickets 13 to 20 in the window. The arrow is thus over the third place from round 3 to
    /// 15 and over the eighth in round 20. The inner Max keeps the upper bound from going below 0,
    /// on which Clamp would throw, when there are fewer than eight rounds.
    /// </summary>
    private static int TicketsPassed(int round) => Math.Clamp(round - ArrowHoldRoundNumber, 0, Math.Max(0, Rounds.Count - VisibleRoundCount));

    private static void Move(Node node, Vector2 position, bool animate)
    {
        // A walk still under way would otherwise pull the node off its new position.
        node.KillTweens();
        // Arrow and tickets move with the same length and curve, which keeps them in step when
        // both move.
        if (animate)
            node.MoveAnchoredTo(position, AnimationDuration).Eased(Curve.Linear);
        else
            node.AnchoredPosition = position;
    }

    private void Show(int currentRound, bool animate)
    {
        // Pairs tickets and rounds by index, so the tickets must have been made in the order of
        // the rounds.
        foreach ((RoundNumberHolder card, MysteryCapRoundData round) in _roundNumberHolders.Zip(Rounds))
        {
            MysteryCapRoundType type = round.mysteryCapRoundType;
            // The current round does not count as done: in round 5, tickets 1 to 4 are.
            bool isDone = round.roundNumber < currentRound;
            Picture ticket = isDone ? GetCompleteCardBaseSprite(type) : GetCardBaseSprite(type);
            card.SetRoundHolder(round.roundNumber, ticket, showsNumber: type != MysteryCapRoundType.Jackpot);
            card.SetOutlineColor(isDone ? CompleteCardOutlineColor : GetOutLineColor(type));
        }
        SetNextJackPotRoundText();
        SetArrowPosition(GetArrowPos(currentRound), animate);
        SetContentPosition(GetContentPos(currentRound), animate);
    }
}
