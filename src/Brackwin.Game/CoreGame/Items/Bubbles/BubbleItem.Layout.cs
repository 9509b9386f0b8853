/*
 * Builds the bubble's picture and its three clips. The constructor runs once for each object, not
 * for each life, and OnEnabled starts the looping float. The other two clips are played by the
 * routine that ends the bubble, which waits for their length before anything is put in the cell.
 */
namespace Brackwin.Game.CoreGame;

public sealed partial class BubbleItem
{
    private const string FloatClip = "Float";
    private const string OpenClip = "Open";
    /// <summary>
    /// The sprite is gone at 0.55 seconds, but the clip is set to last 0.8.
    /// </summary>
    private const string BurstClip = "Burst";

    /// <summary>
    /// Kept in a field because Float shows it only on bubbles that an ad can unlock.
    /// </summary>
    private readonly Image _adIcon;
    private readonly Animator _animator;

    public BubbleItem()
    {
        Image film = Kit.Icon("board/bubble", 134).With(_adIcon = Kit.Icon("icons/ad", 48).Named("Ad").At(42, -42));
        var droplets = new ParticleStyle("particles/ring") { Burst = 14, Size = (14, 32), Drag = 3, Colors = [Palette.Sky, Color.White] };
        // Set off by the clips at 0.25 seconds, midway through the film's fade, and not by
        // enabling the node.
        var burst = new Particles(droplets) { PlaysOnEnable = false };
        Sprite.Sized(90);
        Body.With(new Node("Film").Having(new BubbleShader()).With(film), burst);

        // Every clip poses everything, so that a reused bubble starts whole.
        _animator = Body.Add(new Animator(
            new Clip(FloatClip, loops: true)
                .Scale(film, (0, 1))
                .Alpha(film, (0, 1))
                .Y(Sprite, (0, -3), (1.2f, 4), (2.4f, -3))
                .Scale(Sprite, (0, 1)),
            new Clip(OpenClip)
                .Scale(film, (0, 1), (0.15f, 0.88f), (0.3f, 1.35f))
                .Alpha(film, (0.2f, 1), (0.3f, 0))
                .Scale(Sprite, (0.2f, 1), (0.5f, 1.3f))
                .Event(0.25f, burst.Play),
            new Clip(BurstClip)
                .Scale(film, (0, 1), (0.12f, 0.9f), (0.3f, 1.3f))
                .Alpha(film, (0.2f, 1), (0.3f, 0))
                .Scale(Sprite, (0.2f, 1), (0.55f, 0))
                .Event(0.25f, burst.Play)
                .Lasting(0.8f)));
    }

    protected override void OnEnabled() => _animator.Play(FloatClip);
}
