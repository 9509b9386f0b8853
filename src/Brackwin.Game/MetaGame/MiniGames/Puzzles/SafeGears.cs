/*
 * Builds the safe puzzle in one call to Build, from the door, handle and bolt down to the clip
 * that plays once it is solved. The rows of Train give both the loose gears in the tray and their
 * fitted twins on the door. Turn adds the handle and the fitted gears to one solved clip, and the
 * bolt slides over the same span of time.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>A safe's door with its plate off. Four gears make a train from the handle to the bolt.</summary>
internal static class SafeGears
{
    private const float TrayY = 1322;
    private const float BoltX = 635;
    private const float BoltTravel = 110;

    /// <summary>Pegs are in the door's drawing. A radius is that of the pitch circle; a negative one turns clockwise.</summary>
    private static readonly (float TrayX, Vector2 Peg, float Radius)[] Train =
        [(660, new(228, 320), 126), (146, new(358, 476), -77), (376, new(523, 399), 105), (924, new(619, 537), -63)];

    public static BaseMiniGame Build()
    {
        Image handle = Art("safe-gears/handle").Spot(130, 150), bolt = Art("safe-gears/bolt").Spot(BoltX, 642), glow = Glow(1000).Spot(530, 540);
        Image door = Art("safe-gears/door").Hinged(0, 425).Spot(120, 565).With(bolt);
        Clip solved = Turn(new Clip("Solved"), handle, -70)
            .X(bolt, (0.2f, BoltX), (1.3f, BoltX - BoltTravel))
            .ScaleX(door, (1.5f, 1), (2.3f, -0.12f))
            .Alpha(glow, (1.7f, 0), (2.3f, 0.4f), (3.8f, 0.1f))
            .Sound(0.2f, SoundType.Scrolling)
            .Sound(1.2f, SoundType.OpenLock)
            .Sound(1.5f, SoundType.VaultDoorOpen);

        List<Gear> gears = [];
        // Neighbouring pegs stand the sum of their radii apart, about 203 for 126 and 77, so a
        // moved peg needs new radii too. Row order also picks the picture and the id, both counted
        // from 1.
        foreach ((float trayX, Vector2 peg, float radius) in Train)
        {
            string picture = $"safe-gears/gear-{gears.Count + 1}";
            Image fitted = door.Node.AddChild(Art(picture).Spot(peg));
            var gear = new Gear(gears.Count + 1, Art(picture), fitted.Node, fitted);
            gear.SetStaticState();
            gears.Add(gear.Spot(trayX, TrayY));
            Turn(solved, fitted, radius);
        }

        var animator = new Animator(solved);
        Node table = BaseMiniGame.Table(Art("safe-gears/safe").With(glow, door.With(handle)).With(gears), animator);
        return new DragAndDropGearMG("The Safe", "Fit each <b>gear</b> on its outline, to link the handle to the bolt.", table)
        {
            dragAndDropGears = gears,
            isPlayTutorialWhenEnabled = true,
            tutorialDelay = 4,
            tutorialRepeatDelay = 8,
            gameInOutAnimation = new MiniGameTranslateInOutAnimation(table),
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, solved.Name),
        };
    }

    /// <summary>
    /// Turns a wheel by the angle whose arc is BoltTravel, so that the rims pass the same 110 units
    /// and the teeth keep step: 110 / 126 radians is about 50 degrees for the first gear, and 110 /
    /// -77 about -82 for the second.
    /// </summary>
    private static Clip Turn(Clip clip, Image gear, float radius) => clip.Angle(gear, (0.2f, 0), (1.3f, float.RadiansToDegrees(BoltTravel / radius)));
}
