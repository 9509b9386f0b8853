/*
 * Lays out the popup: a line of text, the day cards in rows of three, and the claim buttons. The
 * cards are built once, before any cycle is known, and SetView later fills them for the player's
 * cycle and hides the spare ones.
 */
namespace Brackwin.Game.Systems;

public sealed partial class DailyRewardPopup
{
    private const int CardsInARow = 3;
    private const float Spacing = 24;

    private readonly KitButton _claimButton;
    private readonly KitButton _doubleClaimButton;
    private readonly List<DailyRewardCardView> _dailyRewardCardViews;

    public DailyRewardPopup()
    {
        PriorityToShow = 20;
        IReadOnlyList<DailyRewardCardUIThemeData> looks = DailyRewardCardLooks.Load().dailyRewardCardUIThemeDatas;
        // Counted from the longest cycle, so that SetView has a card for every day of whichever
        // cycle it gets.
        int days = DailyRewardDataSO.Load().LongestCycle;
        _dailyRewardCardViews = [.. Enumerable.Range(0, days).Select(day => NewCard(looks, day, days))];
        Popup("Daily Reward", null,
            Kit.Body("Call in each day for a parcel on the mat."),
            new Column(Spacing, _dailyRewardCardViews.Chunk(CardsInARow).Select(row => new Row(Spacing, row))),
            new Node("Claim").Sized(Kit.PopupWidth, 132).With(
                _claimButton = new KitButton(ButtonColor.Leaf, "Claim", OnClaim) { Sound = SoundType.PurchaseButtonTap }.Sized(420, 132),
                _doubleClaimButton = Kit.Button("<sprite=0> Claim x2", null, ButtonColor.Sky, 408, 132).Hidden()));
    }

    // A last day that is alone in its row takes the whole row, and a pile of parcels.
    private static DailyRewardCardView NewCard(IReadOnlyList<DailyRewardCardUIThemeData> looks, int day, int days)
    {
        // With seven days, the last has index 6 and 6 % 3 = 0, so it is wide. This goes by the
        // longest cycle: the last day of a shorter one keeps an ordinary card.
        if (day == days - 1 && day % CardsInARow == 0)
            return new DailyRewardCardView(looks, Kit.PopupWidth, "daily-reward/parcels");
        return new DailyRewardCardView(looks, (Kit.PopupWidth - (CardsInARow - 1) * Spacing) / CardsInARow, "daily-reward/parcel");
    }
}
