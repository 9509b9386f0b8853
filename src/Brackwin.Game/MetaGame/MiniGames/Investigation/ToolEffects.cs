/*
 * Gives the tools their particle styles; Powder starts from Smoke, so a change to Smoke's speed,
 * looping or colours reaches both.
 */
namespace Brackwin.Game.MetaGame;

internal static class ToolEffects
{
    public static ParticleStyle Smoke => new("particles/puff")
    {
        Rate = 14,
        Loops = true,
        Size = (36, 72),
        Speed = (60, 150),
        Direction = (60, 120),
        Colors = [Palette.Cream.WithAlpha(0.6f)],
    };

    public static ParticleStyle Powder => Smoke with { Rate = 30, Area = new Vector2(440, 400), Size = (60, 130), Direction = (0, 360) };
}
