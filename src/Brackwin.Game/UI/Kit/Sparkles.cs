namespace Brackwin.Game.UI;

/// <summary>The stock particle effects, in screen pixels. In the world, zoom their node.</summary>
public static class Sparkles
{
    public static ParticleStyle Burst => new("particles/spark") { Burst = 12, Drag = 3, Speed = (180, 420), Colors = [Palette.Gold, Palette.Cream] };

    public static ParticleStyle Twinkle(Vector2 area) =>
        new("particles/spark") { Rate = 4, Loops = true, Area = area, Speed = (0, 12), Life = (0.8f, 1.3f), Colors = [Palette.Gold, Palette.Cream] };

    public static ParticleStyle Confetti => new("particles/confetti")
    {
        Burst = 48,
        Life = (1.2f, 2),
        Speed = (600, 1400),
        Direction = (50, 130),
        Spin = (-400, 400),
        Gravity = 1300,
        Drag = 1.6f,
        SizeOverLife = new Curve((0, 1)),
        Colors = [Palette.Gold, Palette.Rose, Palette.Sky, Palette.Leaf, Palette.Cream],
    };

    /// <summary>Plays an effect once under a parent; it removes itself afterwards.</summary>
    public static Particles Play(ParticleStyle style, Node parent) => parent.AddChild(new Particles(style) { RemovesItself = true }.Floating());
}
