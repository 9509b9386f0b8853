/*
 * Lays out the booth: the strip of rounds, the caps, the row of prizes and the way out. The four
 * caps are made once and used again in each round, and PlaceOf works out where each one goes for
 * the number in play. The entrance animation is given the game node alone, which leaves the booth,
 * awning and ribbon out of it.
 */
namespace Brackwin.Game.Systems;

public sealed partial class MysteryCapsView
{
    /// <summary>The most that a round can use.</summary>
    public const int CapsOnTable = 4;

    private const int CapsInRow = 2;

    private static readonly Vector2 CapSpacing = new(456, 348);

    private readonly MysteryCap[] _allCapList = [.. Enumerable.Range(0, CapsOnTable).Select(_ => new MysteryCap())];
    private readonly RoundsNumberHolder _roundsNumberHolder;
    private readonly RewardsHolder _rewardsHolder;
    private readonly Label _emptyRowText;
    private readonly Image _awning;
    private readonly Image _doubleSeal;

    public MysteryCapsView()
    {
        Node game = new Node("Game").With(
            _roundsNumberHolder = new RoundsNumberHolder().At(0, 552),
            new Node("Caps").At(0, -48).With(_allCapList),
            _rewardsHolder = new RewardsHolder(984, "kit/well-dark", keepsRoom: true).At(0, -588).With(
                _emptyRowText = Kit.Outlined("Pick a cap! Your prizes gather here.", 42, 900)),
            ExitAndClaimButton = Kit.Button("Claim & Exit", OnButtonClick_ClaimAndExitButton, width: 552, height: 132).At(0, -780));
        Node.Blocking().With(
            Kit.Art("caps/booth"),
            _awning = Kit.Art("caps/awning").Docked(Anchor.Top),
            new Ribbon("Mystery Caps").At(Anchor.Top, 0, -132).With(_doubleSeal = DoubleSeal().At(Anchor.Right, 48, 12)),
            game);
        UiAnimation = Node.Add(new PopUpAlphaAnimation(game));
    }

    public KitButton ExitAndClaimButton { get; }

    /// <summary>The mark of a bought game.</summary>
    public static Image DoubleSeal() => Kit.Icon("kit/seal-brass", 156).Turned(-12).With(Kit.Outlined("2X", 64, 120));

    /// <summary>
    /// Centres the grid as a whole and each line in itself. With 4 caps, index 0 goes to (-228,
    /// 174) and index 3 to (228, -174). With 3, index 2 is alone in its line, so lastColumn is 0
    /// and it goes to (0, -174).
    /// </summary>
    private static Vector2 PlaceOf(int index, int count)
    {
        (int row, int column) = Math.DivRem(index, CapsInRow);
        int lastRow = (count - 1) / CapsInRow, lastColumn = Math.Min(CapsInRow, count - row * CapsInRow) - 1;
        return new Vector2(column - lastColumn / 2f, lastRow / 2f - row) * CapSpacing;
    }
}
