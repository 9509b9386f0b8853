/*
 * Builds one looping clip in which caps lift in turn, reveal their prizes and come down again.
 */
namespace Brackwin.Game.Systems;

/// <summary>A little stage on which caps rise in turn to show what they hide.</summary>
public sealed class CapShow : Image
{
    private const float Spacing = 246;
    private const float Rest = -84;
    private const float Aloft = 66;
    private const float TurnSeconds = 0.45f;

    public CapShow(MysteryCapRoundType look, params Picture[] hidden)
        : base("caps/stage")
    {
        Node.Sized(Kit.PopupWidth, 432);
        var show = new Clip("Show", loops: true).Lasting(4.6f);
        foreach ((int i, Picture secret) in hidden.Index())
        {
            // Three caps stand at -246, 0 and 246, rise at 0.4, 0.85 and 1.3 seconds and start
            // down at 3.8, 3.9 and 4. Up to six are down again within the clip's 4.6 seconds; a
            // seventh would need 4.65.
            float x = (i - (hidden.Length - 1) / 2f) * Spacing, up = 0.4f + i * TurnSeconds, down = 3.8f + i * 0.1f;
            Image prize = Kit.Icon(secret, 168).At(x, Rest), cap = Kit.Icon(MysteryCapsView.GetCapSprite(look), 234).At(x, Rest);
            // The cap is added after the prize, so that it is drawn over it.
            Node.With(Kit.Icon("caps/mat", 234).At(x, Rest - 54), prize, cap);
            // With three caps the tilts are 12, 0 and -12, and a prize shrinks to nothing as its
            // cap comes down.
            show.Y(cap, (up, Rest), (up + 0.3f, Aloft), (down, Aloft), (down + 0.25f, Rest))
                .Angle(cap, (up, 0), (up + 0.3f, 12 - 12 * i), (down, 12 - 12 * i), (down + 0.25f, 0))
                .Scale(prize, (up, 0), (up + 0.3f, 1.1f), (up + 0.45f, 1), (down, 1), (down + 0.25f, 0));
        }
        Node.Add(new Animator(show) { Idle = show.Name });
    }
}
