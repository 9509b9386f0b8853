/*
 * Builds a day's card and the clip that opens its parcel. The layers are stacked in the order they
 * are added: background, header, glow, rewards, then the parcel that covers them and the tick. The
 * other half of the class switches these nodes on and off, dresses them in a look and plays the
 * clip. It calls FitRewards whenever it has filled the row.
 */
namespace Brackwin.Game.Systems;

public sealed partial class DailyRewardCardView
{
    private const float Height = 282;
    private const float RewardSize = 120;
    private const float RewardSpacing = 6;
    private const float HeaderHeight = 66;
    private const float BodyY = -27;
    private const float CoverHeight = 168;
    /// <summary>
    /// With a header of 66 and this foot of 18, the glow's window has its middle 24 below the
    /// card's. BodyY, -27 on the card, is therefore -3 inside the window.
    /// </summary>
    private const float GlowFoot = 18;

    // The body's middle, in the glow's window between the header and the card's foot.
    private const float GlowY = BodyY + (HeaderHeight - GlowFoot) / 2;

    private readonly IReadOnlyList<DailyRewardCardUIThemeData> _looks;
    private readonly Image bgImage;
    private readonly Image headerBGImage;
    private readonly Label _dayText;
    private readonly Label[] textThemeShades;
    private readonly Node _glow;
    private readonly Image _cardHider;
    private readonly Image _rightTick;
    private readonly Row _rewardRow;
    private readonly List<RewardView> _rewardViews;
    private readonly Animator rewardCardAnim;

    /// <param name="cover">What hides the rewards until the day is opened.</param>
    public DailyRewardCardView(IReadOnlyList<DailyRewardCardUIThemeData> looks, float width, Picture cover)
    {
        _looks = looks;
        // Made before the row, which is built from this list. SetRewards adds views when a day has
        // more than one reward, and hides those it does not need.
        _rewardViews = [NewRewardView()];
        Node.Named("DailyRewardCard").Sized(width, Height).With(
            bgImage = new Image("kit/card") { KeepsAspect = false }.Stretched(),
            headerBGImage = new Image("daily-reward/header-harbour") { KeepsAspect = false }.Sized(width - 12, HeaderHeight).Docked(Anchor.Top, 0, -6),
            _dayText = Kit.Outlined("Day {0}", 40, width - 48).Docked(Anchor.Top, 0, -12),
            _glow = new Node("Glow").Stretched(new Insets(9, HeaderHeight, 9, GlowFoot)).Clipped().With(
                Kit.Sunburst(width + 48).At(0, GlowY), new Image("kit/glow").Sized(216).At(0, GlowY)),
            _rewardRow = new Row(RewardSpacing, _rewardViews).At(0, BodyY),
            _cardHider = new Image(cover).Sized(CoverHeight * cover.Size.X / cover.Size.Y, CoverHeight).Named("Parcel").At(0, BodyY),
            _rightTick = Badge.Tick(72).At(Anchor.BottomRight, -42, 42));
        textThemeShades = [_dayText];

        // The parcel shivers, swells and bursts; the rewards leap out of it in the clip's last 0.68 s.
        rewardCardAnim = Node.Add(new Animator(new Clip(CLAIM_ANIMATION)
            .Angle(_cardHider, (0, 0), (0.08f, -9), (0.16f, 9), (0.24f, -9), (0.32f, 9), (0.4f, 0))
            .Scale(_cardHider, (0, 1), (0.4f, 1), (0.5f, 1.25f))
            .Scale(_rewardRow, (0, 0.2f), (0.5f, 0.2f), (0.8f, 1.15f), (1, 0.95f), (1.2f, 1))
            .Event(0.52f, OnParcelBurst)));
    }

    /// <summary>
    /// Runs at 0.52 s, when the parcel has swelled to its full 1.25. PlayClaimAnimation hides the
    /// parcel 0.6833 s before the clip's end, at about 0.517 s of 1.2, so the burst meets the first
    /// sight of the rewards. A change to the clip's length moves that moment but not this event.
    /// </summary>
    private void OnParcelBurst()
    {
        SoundHandler.Play(SoundType.TicketOpen);
        Sparkles.Play(Sparkles.Burst, _rewardRow.Node);
    }

    private static RewardView NewRewardView() => new RewardView(RewardSize).Named("DayReward");

    // A day with many rewards shrinks them to the card's width rather than spill over its sides.
    private void FitRewards(int count)
    {
        // On a card 300 wide the room is 264: two rewards need 246 and keep their size, three need
        // 372 and shrink to 0.71. A day without rewards needs 0 and keeps a zoom of 1.
        float needed = count * RewardSize + Math.Max(0, count - 1) * RewardSpacing, room = Node.Size.X - 36;
        _rewardRow.Node.Zoom = needed > room ? room / needed : 1;
    }
}
