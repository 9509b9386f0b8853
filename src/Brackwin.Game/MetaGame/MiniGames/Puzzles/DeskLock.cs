/*
 * Builds the drawer with its four digit wheels, and the picture whose name plate gives the number
 * away. Three animations stay apart: the hint goes to the NumberLockMG itself, the solved clip to
 * the completion wrapper, and the entrance to the in-out wrapper. All three are also placed on the
 * table with the wall and desk they move.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The Captain's drawer, which opens to the year on the picture of his first ship.</summary>
internal static class DeskLock
{
    /// <summary>
    /// Both the plate's text and NumberToUnlock read this constant, so the clue and the answer
    /// cannot drift apart.
    /// </summary>
    private const int Year = 1887;
    private const float DrawerY = 505;

    public static BaseMiniGame Build()
    {
        // The wheels stand left to right in array order, at x 220, 380, 540 and 700. Their kinds
        // must agree with the instruction text: tap outside, drag in the middle.
        BaseDigitContainer[] wheels =
            [new TapChangeDigitContainer(), new SwipeRotateDigitContainer(), new SwipeRotateDigitContainer(), new TapChangeDigitContainer()];
        Label plate = Kit.Number(396, 56).Spot(340, 548);
        plate.SetTerm("Curlew, {0}", Year);
        Image hand = HintObject.Hand().Spot(490, 580).Faded(0), plateGlow = Glow(620).Spot(340, 548), drawerGlow = Glow(900).Spot(540, 390);
        Image picture = Art("desk-lock/picture").Spot(540, 356).With(plateGlow, plate, hand.Ordered(SortingLayers.MiniGame, 1));
        Image drawer = Art("desk-lock/drawer").Spot(540, DrawerY).With(wheels.Select((wheel, i) => wheel.Spot(220 + 160 * i, 230)));
        Image wall = Art("desk-lock/wall").With(picture), desk = Art("desk-lock/desk").With(drawerGlow, drawer);

        // The hand dips at 0.7 and 1.3 seconds, and the plate swells at the same moments. Hand and
        // glow are back at zero alpha by HintSeconds, which has to come after the key at 2.6.
        var hint = new Animator(new Clip(NumberLockMG.HintClip)
            .Alpha(hand, (0, 0), (0.3f, 1), (2.6f, 1), (NumberLockMG.HintSeconds, 0))
            .Scale(hand, (0.4f, 1), (0.7f, 0.84f), (1, 1), (1.3f, 0.84f), (1.6f, 1))
            .Alpha(plateGlow, (0, 0), (0.7f, 0.7f), (2.4f, 0.7f), (NumberLockMG.HintSeconds, 0))
            .Scale(plate, (0.4f, 1), (0.7f, 1.15f), (1, 1), (1.3f, 1.15f), (1.6f, 1)));
        // Spot counts Y downwards but the clip's Y counts upwards, hence the minus signs: the
        // drawer goes from -505 to -737 and settles at -725.
        var solved = new Animator(new Clip("Solved")
            .Angle(drawer, (0, 0), (0.1f, 1), (0.2f, -1), (0.3f, 0))
            .Y(drawer, (0.4f, -DrawerY), (1, -DrawerY - 232), (1.15f, -DrawerY - 220))
            .Alpha(drawerGlow, (0.5f, 0), (1.1f, 0.5f), (2.6f, 0.2f))
            .Sound(0, SoundType.OpenLock)
            .Sound(0.4f, SoundType.VaultDoorOpen));
        var entrance = new ObjectAnimationHandler(Sliding(wall, new Vector2(0, 320), -1300), Sliding(desk, new Vector2(0, -320), 1300));

        return new NumberLockMG("The Locked Drawer", "Set the <b>year of the Captain's ship</b>. Drag the middle wheels; tap the outer ones.", hint)
        {
            Wheels = wheels,
            NumberToUnlock = Year,
            gameInOutAnimation = new FindTheDifferenceInOutAnimation(entrance),
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(solved, "Solved"),
        }.With(BaseMiniGame.Table(wall, desk, hint, solved, entrance));
    }
}
