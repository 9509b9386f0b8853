/*
 * Keeps the board's particle styles as shared read-only values, which GetMergePS and the `with`
 * expressions copy and never alter. Several styles are made from another by overriding some of its
 * properties, so a change to the source reaches its copies too. Static fields are set from top to
 * bottom, so a style has to stand below the one it copies: mergeStars before areaOpening,
 * hoverInPS before fromStorage.
 */
namespace Brackwin.Game.UI;

/// <summary>The board's particle effects, in the pixels of a cell's picture.</summary>
public static class PSDataSO
{
    public static readonly ParticleStyle spawnFromSource = Sparkles.Burst with { Burst = 8, Size = (20, 36), Speed = (170, 300) };

    /// <summary>
    /// GetMergePS adds two stars a level to this Burst, so level 3 gives 12 + 2 * 3 = 18. The
    /// picture, Size, Drag, Spin and Colors also carry over to areaOpening.
    /// </summary>
    public static readonly ParticleStyle mergeStars = new("particles/star")
    {
        Burst = 12,
        Size = (24, 44),
        Speed = (280, 520),
        Drag = 4,
        Spin = (-240, 240),
        Colors = [Palette.Gold, Palette.Cream, Palette.Brass],
    };

    /// <summary>
    /// A single ring that does not travel. Equal ends leave its life and size no spread: at 0.4 of
    /// its life, 0.16 seconds in, it has grown to 0.85 * 250 = 212.5.
    /// </summary>
    public static readonly ParticleStyle mergeRing = new("particles/ring")
    {
        Burst = 1,
        Life = (0.4f, 0.4f),
        Size = (250, 250),
        Speed = (0, 0),
        SizeOverLife = new Curve((0, 0.35f), (0.4f, 0.85f), (1, 1)),
        AlphaOverLife = new Curve((0.2f, 1), (1, 0)),
        Colors = [Palette.Gold],
    };

    public static readonly ParticleStyle hoverInPS =
        Sparkles.Twinkle(new Vector2(132)) with { Burst = 5, Rate = 18, Life = (0.4f, 0.7f), Size = (22, 40) };

    public static readonly ParticleStyle fromStorage = hoverInPS with { Loops = false, Duration = 1.2f, Speed = (30, 90), Direction = (70, 110) };

    public static readonly ParticleStyle ropeCutPS = Debris("particles/fibre", Palette.Sand, Palette.Brass);
    public static readonly ParticleStyle boxPS1 = Debris("particles/splinter", Color.Parse("#C98548"), Color.Parse("#F0BC80"));
    public static readonly ParticleStyle boxPS2 = Debris("particles/splinter", Color.Parse("#B0713F"), Palette.Wood);
    public static readonly ParticleStyle boxPS3 = Debris("particles/splinter", Color.Parse("#C98548"), Palette.Wood, Palette.Brass);
    public static readonly ParticleStyle breakEffect = Debris("particles/shard", Palette.Cream, Palette.Sand, Palette.Wood);
    public static readonly ParticleStyle areaOpening =
        mergeStars with { Burst = 28, Rate = 16, Duration = 0.8f, Speed = (60, 300), Life = (0.6f, 1.1f) };

    public static readonly ParticleStyle boxDust = new("particles/puff")
    {
        Burst = 7,
        Size = (60, 90),
        Speed = (90, 190),
        Drag = 3,
        Area = new Vector2(60),
        Colors = [Palette.Cream, Palette.Parchment],
    };

    /// <summary>A merge's stars, more of them for a higher level.</summary>
    public static ParticleStyle GetMergePS(int level) => mergeStars with { Burst = mergeStars.Burst + 2 * level };

    /// <summary>
    /// The shared fall of rope, box and shard pieces, which differ only in picture and colours. A
    /// change here changes all five of them.
    /// </summary>
    private static ParticleStyle Debris(Picture picture, params Color[] colors) => new(picture)
    {
        Burst = 14,
        Area = new Vector2(80),
        Life = (0.5f, 0.8f),
        Size = (26, 50),
        Speed = (240, 520),
        Direction = (20, 160),
        Spin = (-500, 500),
        Gravity = 1500,
        SizeOverLife = new Curve((0, 1), (1, 0.7f)),
        Colors = colors,
    };
}
