/*
 * Builds a cluttered room with six things to find and a row of three cards below it. Wanted drives
 * both lists the FindTheObjectsMG receives: the objects in the room and the data with their names
 * and pictures. Each object's id is its index in Wanted, so the two lists have to keep the same
 * order. The room and the row are separate nodes, and the entrance moves both.
 */
using static Brackwin.Game.MetaGame.PuzzleArt;

namespace Brackwin.Game.MetaGame;

/// <summary>Six things to be found among the Captain's clutter.</summary>
internal static class OfficeSearch
{
    /// <summary>
    /// Positions are measured within the room, and Tilt is in degrees. Picture names the art file
    /// and also the object's node.
    /// </summary>
    private static readonly (string Name, string Picture, float X, float Y, float Tilt)[] Wanted =
    [
        ("Tea with milk", "milk-tea", 672, 716, 0),
        ("The Captain's pipe", "pipe", 246, 614, 0),
        ("Tea with lemon", "lemon-tea", 968, 398, 0),
        ("Scrap in violet ink", "scrap", 650, 1150, 12),
        ("Clock key", "clock-key", 866, 548, 0),
        ("Dented telescope", "telescope", 316, 368, 8),
    ];

    /// <summary>
    /// Plain icons without an id or a find object, so a press on one is not a find.
    /// </summary>
    private static readonly (string Picture, float X, float Y, float Size)[] Clutter =
    [
        ("items/lenses-7", 304, 196, 132),
        ("items/papers-6", 460, 596, 144),
        ("items/shells-3", 350, 616, 96),
        ("items/tea-caddy-1", 722, 408, 108),
        ("case-1/hand-bell", 806, 420, 78),
        ("items/keys-2", 790, 548, 102),
        ("items/keys-3", 944, 552, 108),
        ("items/telephones-3", 390, 706, 192),
        ("items/lights-5", 800, 668, 168),
        ("case-1/captains-cap", 920, 756, 144),
        ("case-1/log-open", 530, 770, 156),
        ("case-1/bramble-sitting", 140, 900, 336),
        ("case-1/basket-spilled", 220, 1110, 288),
        ("items/papers-4", 640, 990, 132),
        ("case-1/books-tumbled", 920, 1110, 240),
    ];

    public static BaseMiniGame Build()
    {
        BaseFindObject[] things = [.. Wanted.Select(Thing)];
        // Two cards show a picture and the middle one a name, which is why Wanted carries both.
        BaseCheckBox[] boxes = [new CheckBoxWithImage(), new CheckBoxWithName(), new CheckBoxWithImage()];
        // Layers follow the order of adding: clutter, then the things, then the books in front of
        // both. The WrongClick sits on the room beneath them all.
        Image room = Art("office-search/room").At(0, 130).Having(new WrongClick { InvitesPress = false })
            .With(Clutter.Select(thing => Kit.Icon(thing.Picture, thing.Size).Spot(thing.X, thing.Y)))
            .With(things)
            .With(Art("office-search/books").Zoomed(0.9f).Spot(230, 388));
        Row list = new Row(24, boxes).At(0, -618);
        // Each tick swells 0.2 seconds after the one before it, so the third runs from 0.4 to 0.9,
        // well within the 1.7 the clip lasts.
        var solved = new Clip("Solved").Lasting(1.7f);
        foreach ((int i, BaseCheckBox box) in boxes.Index())
            solved.Scale(box.checkedImage, (0.2f * i, 1), (0.2f * i + 0.2f, 1.5f), (0.2f * i + 0.5f, 1));
        var animator = new Animator(solved);

        return new FindTheObjectsMG("Search the Office", "Find the things on the <b>three cards</b> and tap them.")
        {
            baseFindObjectList = things,
            findObjectData = [.. Wanted.Select(thing => new FindObjectData(thing.Name, $"puzzles/office-search/{thing.Picture}"))],
            checkBoxesList = boxes,
            gameInOutAnimation = new MiniGameTranslateInOutAnimation(room.Node, list.Node),
            gameCompleteAnimation = new MiniGameCompleteAnimationWithAnimator(animator, solved.Name),
        }.With(BaseMiniGame.Table(room, list, animator));
    }

    /// <summary>
    /// Select supplies the index as id.
    /// </summary>
    private static BaseFindObject Thing((string Name, string Picture, float X, float Y, float Tilt) thing, int id)
    {
        Image art = Art($"office-search/{thing.Picture}").Turned(thing.Tilt).Zoomed(0.9f);
        // The node is a square as wide as the picture and stays upright, since the tilt is on the
        // picture alone. InvitesPress is off here as it is on the room, so that setting does not
        // tell a thing from its surroundings.
        return new BaseFindObject(id) { InvitesPress = false }.Named(thing.Picture).Sized(art.Node.Size.X).Spot(thing.X, thing.Y).With(art);
    }
}
