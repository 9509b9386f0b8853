/*
 * Builds the pond scene and gives its weed, net and hint to a WaterPondMG. The padlock's collider
 * is also the net's targetItem, which links what is dragged to what is hidden. The padlock, the
 * highlight ring, the hint's last waypoint and the first keys of Solved all use Sunken, so they
 * move together if it changes. Fish adds two swimmers that circle without end and take no part in
 * the puzzle.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The glasshouse pond from above. A padlock lies under the duckweed, low on the right.</summary>
internal static class LilyPond
{
    /// <summary>
    /// The weed, the glow and the centre of the fishes' laps share this height, and the padlock
    /// rises to it when found.
    /// </summary>
    private const float PondY = 170;
    private const float SunkenScale = 0.3f;

    private static readonly Vector2 Sunken = new(190, -30);

    public static BaseMiniGame Build()
    {
        var find = new Collider { IsRound = true };
        Image padlock = Kit.Icon("case-3/clue-padlock", 620).Scaled(SunkenScale).At(Sunken.X, Sunken.Y).Turned(-30).Having(find);
        Image frog = Kit.Art("case-3/frog").Zoomed(1.3f).At(-380, -190).Ordered(SortingLayers.MiniGame, 3);
        Image highlight = new Image("particles/ring") { Color = Palette.Gold }.Sized(260).At(Sunken.X, Sunken.Y).Ordered(SortingLayers.MiniGame, 3);
        Image glow = Glow(1300).At(0, PondY).Ordered(SortingLayers.MiniGame, 21);
        // The drops hang below the padlock as its child and follow it up. They do not play on
        // enable; Solved starts them at 0.7 seconds, just after the rise begins.
        Particles drips = new Particles(new ParticleStyle("particles/drop")
        {
            Rate = 16,
            Duration = 2,
            Area = new Vector2(360, 120),
            Speed = (0, 30),
            Gravity = 1400,
            Size = (36, 60),
            Colors = [Palette.Sky],
        })
        { PlaysOnEnable = false }.At(0, -200);
        PondClutter weed = new PondClutter(Art("lily-pond/weed"), order: 2).At(0, PondY);
        Net net = new Net(Art("lily-pond/net").Hinged(140, 140)) { targetItem = find }.At(-170, -470);
        // Turns the picture alone and leaves the net's own node upright.
        net.spriteRenderer.Turned(72);
        // Bare waypoints with no picture. They join the table at the end, so their coordinates are
        // in the same space as the padlock's.
        Node[] path = [new Node().At(-520, 620), new Node().At(420, 700), new Node().At(Sunken.X, Sunken.Y)];
        var hint = new WaterPondHintAnimation(highlight, path[0], path[1], path[2]);
        // The in-out wrapper gets the table but not this animator, so the frog's hop in "In" is
        // started through Idle. In Solved the padlock goes to order 22, above the glow at 21, at
        // the moment it starts to move, and its first keys repeat its resting place, tilt and
        // scale to avoid a jump.
        var animator = new Animator(
            new Clip("In").Y(frog, (0.7f, -190), (0.95f, -110), (1.2f, -190)),
            new Clip("Solved")
                .Event(0.6f, () => padlock.Ordered(SortingLayers.MiniGame, 22))
                .X(padlock, (0.6f, Sunken.X), (1.3f, 0))
                .Y(padlock, (0.6f, Sunken.Y), (1.3f, PondY))
                .Angle(padlock, (0.6f, -30), (1.3f, 8), (1.7f, 0))
                .Scale(padlock, (0.6f, SunkenScale), (1.3f, 1))
                .Alpha(glow, (0.8f, 0), (1.3f, 0.8f))
                .Y(frog, (0.6f, -190), (0.85f, -90), (1.1f, -190))
                .Event(0.7f, drips.Play)
                .Sound(0.6f, SoundType.Bubble_Destroy)
                .Lasting(2.8f))
        { Idle = "In" };
        Node table = BaseMiniGame.Table(
            Art("lily-pond/pond"), padlock.With(drips), Fish(310, 0, 14), Fish(170, 200, 10), weed, frog, highlight, glow, net, hint, animator);

        return new WaterPondMG("The Lily Pond", "Drag the <b>net</b> through the weed until you find <b>what sank</b>, then let go.")
        {
            pondClutter = weed,
            net = net,
            waterPondHintAnimation = hint,
            animator = animator,
            isPlayTutorialWhenEnabled = true,
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, "Solved"),
            gameInOutAnimation = new MiniGameTranslateInOutAnimation(table),
        }.With(table.With(path));
    }

    private static Node Fish(float radius, float startAngle, float lapSeconds)
    {
        // The fish hangs at the given radius below a node in the middle of the pond, so turning
        // that node carries it round.
        Node orbit = new Node("Fish").At(0, PondY).Turned(startAngle).With(Art("lily-pond/fish").At(0, -radius));
        // Linear easing keeps the speed even where one lap runs into the next; another curve would
        // make the fish slow down or jerk there.
        orbit.RotateBy(360, lapSeconds).Eased(Curve.Linear).Looped();
        return orbit;
    }
}
