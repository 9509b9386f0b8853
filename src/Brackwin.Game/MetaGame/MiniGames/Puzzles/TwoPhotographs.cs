/*
 * Builds the two photographs, the tally and their entrance for the game of differences. Photograph
 * lays the same spots from Differences over either picture, so a difference has two points that
 * share one id. The tally has a box for each row of Differences, and the game takes its number of
 * differences from those boxes.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>The stage at the start of the waltz, and halfway through it.</summary>
internal static class TwoPhotographs
{
    private static readonly (string Name, Vector2 Centre, Vector2 Size)[] Differences =
    [
        ("Box", new(114, 280), new(170, 220)),
        ("Dolly", new(296, 400), new(140, 320)),
        ("Rabbit", new(428, 400), new(124, 190)),
        ("Trapdoor", new(666, 520), new(190, 130)),
        ("Piano", new(876, 400), new(220, 310)),
    ];

    public static BaseMiniGame Build()
    {
        Image first = Photograph("first", "The waltz begins"), second = Photograph("second", "Halfway through");
        CheckBox[] boxes = [.. Differences.Select(_ => new CheckBox())];
        Row tally = new Row(18, boxes) { Padding = new Insets(24, 18, 24, 30) }.Backed("kit/card");
        // The photographs come in from opposite sides, and the tally from the left with the first.
        var entrance = new ObjectAnimationHandler(
            Sliding(first, new Vector2(0, 424), -1300), Sliding(second, new Vector2(0, -244), 1300), Sliding(tally, new Vector2(0, -666), -1300));

        return new FindTheDifferenceMG("Two Photographs", "Tap the <b>five things</b> that changed during the waltz.")
        {
            differencePoints = [.. first.Node.GetAll<DifferencePoint>(), .. second.Node.GetAll<DifferencePoint>()],
            checkBoxes = boxes,
            gameInOutAnimation = new FindTheDifferenceInOutAnimation(entrance),
        }.With(BaseMiniGame.Table(first, second, tally, entrance));
    }

    /// <summary>
    /// The points are children of the stage that carries WrongClick, so a tap on a spot meets its
    /// point first and only a miss draws a cross. The row's index becomes the id that links the two
    /// pictures.
    /// </summary>
    private static Image Photograph(string moment, string caption) => Art("two-photographs/stage")
        .Having(new WrongClick { InvitesPress = false })
        .With(Art($"two-photographs/{moment}"), Kit.Plate("kit/pill-dark", 420, 66).Spot(590, 46).With(Kit.Outlined(caption, 36, 384)))
        .With(Differences.Select((difference, id) => new DifferencePoint(id, difference.Size).Named(difference.Name).Spot(difference.Centre)));
}
