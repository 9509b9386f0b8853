/*
 * Groups the cells of one area under a node and, if the area is covered, lays a cover with the
 * required level over them. The cover takes the taps and answers them with a toast. It goes either
 * at once or through a routine that shakes the lock, bursts the cover and then hides it.
 */
namespace Brackwin.Game.CoreGame;

/// <summary>Cells that open together at one XP level, and the chained cover that lies on them until then.</summary>
public sealed class BoardArea : Component
{
    private const float LockSeconds = 1;
    private const float CoverSeconds = 2;

    private readonly AreaCover? _cover;

    public BoardArea(int areaId, int levelToUnlock, Cell[] cells, bool isCovered)
    {
        (AreaId, this.levelToUnlock, this.cells) = (areaId, levelToUnlock, cells);
        Node.With(cells.Select(cell => cell.Hidden()));
        if (!isCovered)
            return;
        // The first and last cells must be opposite corners, one unit per cell. Corners at (2, 3)
        // and (5, 4) differ by (3, 1); adding one gives a cover of 4 by 2 cells, centred at (3.5,
        // 3.5).
        Vector2 first = cells[0].Node.LocalPosition, last = cells[^1].Node.LocalPosition, middle = (first + last) / 2;
        _cover = Node.AddChild(new AreaCover(Vector2.Abs(last - first) + Vector2.One, levelToUnlock).At(middle.X, middle.Y));
    }

    public int AreaId { get; }

    public int levelToUnlock { get; }

    public IReadOnlyList<Cell> cells { get; }

    public void HideBlockObjs() => _cover?.Hidden();

    /// <summary>
    /// An area built without a cover has nothing to open, so the call does nothing.
    /// </summary>
    public void HideBlockObjsWithAnimation()
    {
        if (_cover is not null)
            StartRoutine(Open(_cover));
    }

    private static IEnumerator<Wait> Open(AreaCover cover)
    {
        // The cells can be used from this moment on.
        cover.Node.BlocksPointer = false;
        cover.Lock.PunchAngle(7, LockSeconds, swings: 9);
        // As long as the punch, so the burst comes when the lock has stopped swinging.
        yield return Wait.Seconds(LockSeconds);
        cover.Burst();
        // The cloth has faded after 0.6 of these 2 seconds; the node stays active for the rest, as
        // the sparkles are played on it.
        yield return Wait.Seconds(CoverSeconds);
        cover.Hidden();
    }

    private sealed class AreaCover : Component
    {
        private readonly Image _cloth;

        public AreaCover(Vector2 cells, int level)
        {
            // Turns the size from cells into pixels, the unit of the art below.
            Vector2 size = cells * BaseItem.Pixels;
            Label sign = Kit.Outlined(null, 40, 180).At(0, 2);
            sign.SetTerm("Level {0}", level);
            Node.Sized(size.X, size.Y).InCellPixels().AtDepth(BoardDepth.AreaCover).Blocking().Having(new ToastMessageOnTap("Level up to open")).With(
                _cloth = Kit.Plate("board/area-cover", size.X, size.Y),
                Lock = new Node("Lock").Stretched().With(
                    Kit.Icon("board/area-lock", size.X).Docked(Anchor.Top),
                    Kit.Art("board/area-sign").At(Anchor.Top, 0, -size.X - 30).Turned(3).With(sign)));
        }

        public Node Lock { get; }

        public void Burst()
        {
            Lock.Hidden();
            _cloth.Node.FadeTo(0, 0.6f);
            Sparkles.Play(PSDataSO.areaOpening with { Area = Node.Size * 0.8f }, Node);
            SoundHandler.Play(SoundType.OpenLock);
        }
    }
}
