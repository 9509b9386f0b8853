/*
 * Builds the ring lock as a tree of nodes and hands its parts to a RotatingLockMG. Ring puts a
 * RotatingObject on a turned picture and returns it, and Build uses the same three objects twice:
 * as children of the dial and as the list the puzzle works with. Clips are looked up by name, so
 * "In" and "Solved" must read the same in the animator and in the two wrappers that play them.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The seed cabinet's lock: three enamel rings that make one orchid when they all stand upright.</summary>
internal static class CabinetRings
{
    private const float DoorY = 130;

    public static BaseMiniGame Build()
    {
        RotatingObject[] rings =
            [Ring("outer", 270, clockwise: false), Ring("middle", 112.5f, clockwise: true), Ring("inner", 225, clockwise: false)];
        Node dial = new Node("Dial").With(rings).With(Art("cabinet-rings/ring-centre").Having(new PointerTarget { IsRound = true }));
        Image shine = Glow(1100), diary = Kit.Icon("case-3/clue-diary", 440).At(40, 320), glow = Glow(900).At(40, 320);
        Particles sparks = Sparks().At(40, 320);
        // The dial and the shine are children of the door, so when Solved squeezes the door to
        // 0.06 of its width they fold away with it.
        Image door = Art("cabinet-rings/door").Hinged(7, 565).At(-478, DoorY).With(dial, shine);
        RotatingLockHintAnimation hint = new RotatingLockHintAnimation(Hand(238, -238), Hand(164, -164), Hand(88, -88)).At(0, DoorY);
        Node table = BaseMiniGame.Table();
        var animator = new Animator(
            new Clip("In").Alpha(table, (0, 0), (0.4f, 1)).Angle(dial, (0, 140), (0.9f, -8), (1.1f, 0)),
            new Clip("Solved")
                .Alpha(shine, (0, 0), (0.3f, 0.6f), (0.8f, 0))
                .ScaleX(door, (0.8f, 1), (1.5f, 0.06f))
                .Alpha(glow, (1.1f, 0), (1.6f, 0.8f))
                .Scale(diary, (1.3f, 1), (1.6f, 1.12f), (1.9f, 1))
                .Event(1.5f, sparks.Play)
                .Sound(0, SoundType.OpenLock)
                .Sound(0.8f, SoundType.VaultDoorOpen)
                .Lasting(3));
        // The glow, diary and sparks share one spot and are added before the door, which therefore
        // covers them until it folds.
        table.With(Art("cabinet-rings/cabinet"), glow, diary, sparks, door, hint, animator);

        return new RotatingLockMG("The Seed Cabinet", "Tap the <b>rings</b> until the orchid is whole and every <b>notch</b> points up.")
        {
            rotatingObjects = rings,
            rotatingLockHintAnimation = hint,
            animator = animator,
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, "Solved"),
            gameInOutAnimation = new RotatingClockMiniGameInOutAnimation(animator, "In", table),
        }.With(table);
    }

    private static RotatingObject Ring(string name, float angle, bool clockwise)
    {
        // Upright is rotation 0, and the starting angles Build passes (270, 112.5 and 225) all
        // differ from it, so no ring begins in place.
        var ring = new RotatingObject(targetRotation: 0) { rotationSpeed = 130, isoppositeRotation = clockwise };
        Art($"cabinet-rings/ring-{name}").Turned(angle).Having(new PointerTarget { IsRound = true, Margin = -12 }).Having(ring);
        return ring;
    }

    private static RotatingLockHintObject Hand(float x, float y) => new RotatingLockHintObject().At(x, y);
}
