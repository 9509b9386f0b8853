/*
 * Builds the clock puzzle from Parts, whose rows give a piece in the tray and the place it belongs
 * to. One animator holds two clips: "In" swings the whole bench into view, and "Solved" runs the
 * mended works. The solved clip turns the same pieces that the player has placed, along with the
 * hands, and its strikes are timed to the hammer.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The office clock with five parts out. Mended, it runs on from nine to ten and strikes.</summary>
internal static class StoppedClock
{
    private const float TrayY = 1336;

    /// <summary>
    /// A row's position is the id of its piece and the index of its place. The solved clip also
    /// picks pieces by that index, 2 being the hammer, so a new order here must be carried over to
    /// Build.
    /// </summary>
    private static readonly (string Picture, float TrayX, Vector2 Place)[] Parts =
    [
        ("bell", 146, new(700, 550)),
        ("large-wheel", 388, new(560, 840)),
        ("hammer", 590, new(846, 668)),
        ("mainspring", 758, new(410, 664)),
        ("small-wheel", 950, new(742, 896)),
    ];

    public static BaseMiniGame Build()
    {
        Node[] places = [.. Parts.Select(part => new Node("Place").Spot(part.Place))];
        DragObject[] pieces =
            [.. Parts.Select((part, id) => new DragObject(id, Art($"stopped-clock/{part.Picture}"), places[id]).Spot(part.TrayX, TrayY))];
        Image hour = Art("stopped-clock/hour-hand").Hinged(25, 126).Spot(290, 270).Turned(90);
        Image minute = Art("stopped-clock/minute-hand").Hinged(25, 176).Spot(290, 270);
        Image glow = Glow(760).Spot(290, 270);
        Node bench = Art("stopped-clock/bench").With(glow, hour, minute).With(places).With(pieces).Node;

        // The hammer swings about a point of its own picture, so the clip turns that picture and
        // not the piece, as it does for the other four.
        Image hammer = pieces[2].GetSpritesRenderer().Hinged(60, 205).At(0, -90);
        // The minute hand makes one full turn clockwise while the hour hand goes from 90 to 60
        // degrees, nine to ten, over the same 1.6 seconds.
        Clip solved = new Clip("Solved")
            .Angle(pieces[1], (0.2f, 0), (3, 208))
            .Angle(pieces[4], (0.2f, 0), (3, -360))
            .Angle(pieces[3], (0.2f, 0), (3, -150))
            .Angle(hammer, (0.3f, 0), (0.55f, -14), (0.65f, 16), (0.95f, -14), (1.05f, 16), (1.35f, -14), (1.45f, 16), (1.8f, 0))
            .Angle(pieces[0], (0.65f, 0), (0.72f, -10), (1, 4), (1.12f, -10), (1.4f, 4), (1.52f, -10), (1.8f, 4), (2.1f, 0))
            .Angle(minute, (0.6f, 0), (2.2f, -360))
            .Angle(hour, (0.6f, 90), (2.2f, 60))
            .Alpha(glow, (1.6f, 0), (2.2f, 0.55f), (3.2f, 0.2f));
        // These are the times at which the hammer's angle reaches 16. The bell recoils 0.07
        // seconds after each, so the three tracks must be changed together.
        foreach (float strike in (float[])[0.65f, 1.05f, 1.45f])
            solved.Sound(strike, SoundType.OrderReady);
        Animator animator = new(
            solved,
            new Clip("In").Y(bench, (0, -1900), (0.55f, 24), (0.75f, 0)).Angle(bench, (0, -24), (0.55f, 2), (0.75f, 0)));

        return new ClockRepairMG(
            "The Stopped Clock", "Drag each <b>part</b> from the tray onto its <b>outline</b>.", BaseMiniGame.Table(bench, animator))
        {
            dragAndDropGears = pieces,
            gameInOutAnimation = new RotatingClockMiniGameInOutAnimation(animator, "In", bench),
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, solved.Name),
        };
    }
}
