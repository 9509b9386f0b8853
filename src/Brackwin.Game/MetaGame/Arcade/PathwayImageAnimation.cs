/*
 * Lays a green and a red glow of the same size over a pathway, both transparent at first, and
 * lights either one on demand. Each play method picks a fade and a burst of particles and hands
 * them to one shared method that starts both. The two colours have their own fades and particles,
 * so starting one does not stop the other.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>The flash that runs up a chute: green for a catch, red for a miss, with sparks at its foot.</summary>
public sealed class PathwayImageAnimation : Component
{
    private const float FadeSeconds = 0.45f;

    private readonly ImageFadeAnimation _greenImageFadeAnimation;
    private readonly ImageFadeAnimation _redImageFadeAnimation;
    private readonly Particles _greenPS;
    private readonly Particles _redPS;

    public PathwayImageAnimation(float width, float height)
    {
        Image green = Glow(Palette.Leaf, width, height), red = Glow(Palette.Wax, width, height);
        Node.Sized(width, height).With(
            green.Having(_greenImageFadeAnimation = new ImageFadeAnimation(green, FadeSeconds) { AlphaRange = (0.8f, 0) }),
            red.Having(_redImageFadeAnimation = new ImageFadeAnimation(red, FadeSeconds) { AlphaRange = (0.8f, 0) }),
            _greenPS = Sparks(Palette.Leaf),
            _redPS = Sparks(Palette.Wax));
    }

    public void PlayGreen() => Flash(_greenImageFadeAnimation, _greenPS);

    public void PlayRed(bool withParticles) => Flash(_redImageFadeAnimation, withParticles ? _redPS : null);

    /// <summary>
    /// Null sparks leave the glow on its own, which is how a red flash without particles is made.
    /// </summary>
    private static void Flash(ImageFadeAnimation fade, Particles? sparks)
    {
        fade.AnimateIn();
        sparks?.Play();
    }

    private static Image Glow(Color color, float width, float height) =>
        new Image("arcade/lane-glow") { KeepsAspect = false, Color = color.WithAlpha(0) }.Sized(width, height);

    /// <summary>
    /// With PlaysOnEnable off, the burst waits for Flash instead of going off when its node
    /// appears.
    /// </summary>
    private static Particles Sparks(Color color) =>
        new Particles(Sparkles.Burst with { Colors = [color, Palette.Cream], Direction = (30, 150), Gravity = 700 }) { PlaysOnEnable = false }
            .At(Anchor.Bottom, 0, 60);
}
