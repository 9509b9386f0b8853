namespace Brackwin.Game.MetaGame;

/// <summary>Words for laying a puzzle out over its drawing.</summary>
public static class PuzzleArt
{
    /// <summary>One of the puzzles' pictures, at the size it was drawn.</summary>
    public static Image Art(string name) => Kit.Art($"puzzles/{name}").Named(name);

    /// <summary>A warm light, unseen until a clip fades it in.</summary>
    public static Image Glow(float size) => new Image("kit/glow") { Color = Palette.Gold }.Sized(size).Faded(0);

    public static Particles Sparks() => new(Sparkles.Burst with { Burst = 16, Size = (36, 72), Speed = (300, 720) }) { PlaysOnEnable = false };

    /// <summary>Places a node in the coordinates of its parent's drawing, which run right and down from the top left corner.</summary>
    public static T Spot<T>(this T thing, float x, float y) where T : IHasNode => thing.At(Anchor.TopLeft, x, -y);

    public static T Spot<T>(this T thing, Vector2 point) where T : IHasNode => thing.Spot(point.X, point.Y);

    /// <summary>Hinges a picture on a point of its own drawing.</summary>
    public static Image Hinged(this Image image, float x, float y) => image.Pivoted(new Vector2(x / image.Node.Size.X, 1 - y / image.Node.Size.Y));

    /// <summary>Has a thing slide in to its place from one side, and out the same way.</summary>
    public static ObjectAnimationData Sliding(IHasNode thing, Vector2 place, float fromX)
    {
        var entrance = new AnimationData(0.55f) { Position = new(place with { X = fromX }, place, Curve.OutCubic) };
        return new ObjectAnimationData(thing.Node.Add(new ObjectAnimation(entrance, entrance.Reversed(0.35f))));
    }

    public static Clip Sound(this Clip clip, float time, SoundType sound) => clip.Event(time, () => SoundHandler.Play(sound));
}
