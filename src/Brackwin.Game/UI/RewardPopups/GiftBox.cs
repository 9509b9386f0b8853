/*
 * Draws a gift from a box, a lid and sparks, and moves it with two clips. Wrap must come before
 * each use: it chooses the pictures, which start empty, restores what a burst has changed and
 * starts the looping fidget. BurstOpen then plays the blast, whose event calls Bang for the sound
 * and the burst of sparkles.
 */
namespace Brackwin.Game.UI;

/// <summary>A wrapped box that fidgets until it is burst open.</summary>
public sealed class GiftBox : Component
{
    /// <summary>
    /// Ends the last fade of the blast; GiftRewardCollectView also times the hiding of the box by
    /// it, so the two stay in step.
    /// </summary>
    public const float BlastSeconds = 1.1f;

    private const float Size = 540;
    private const string Fidget = "Fidget";
    private const string Blast = "Blast";

    private readonly Node _body;
    private readonly Image _box;
    private readonly Image _lid;
    private readonly Particles _sparks;
    private readonly Animator _animator;

    public GiftBox()
    {
        // The lid is inside the body, so it fidgets with the box, yet its own tracks can throw it
        // off alone.
        Node.With(
            _body = new Node("Body").With(_box = Kit.Icon(null, Size), _lid = Kit.Icon(null, Size)),
            _sparks = new Particles(Sparkles.Twinkle(new Vector2(Size)) with { Rate = 12, Size = (36, 72) }));
        // The fidget fills the last half second of a 1.4 second loop. In the blast the body shakes
        // until 0.32, the lid leaves at 0.35 and the bang follows at 0.36.
        _animator = Node.Add(new Animator(
            new Clip(Fidget, loops: true).Angle(_body, (0.9f, 0), (1, 6), (1.12f, -6), (1.24f, 4), (1.4f, 0)),
            new Clip(Blast)
                .Angle(_body, (0, 0), (0.08f, 7), (0.16f, -7), (0.24f, 5), (0.32f, 0))
                .ScaleX(_body, (0, 1), (0.32f, 1.2f), (0.45f, 0.88f), (0.65f, 1))
                .ScaleY(_body, (0, 1), (0.32f, 0.78f), (0.45f, 1.2f), (0.65f, 1))
                .X(_lid, (0.35f, 0), (0.8f, 360))
                .Y(_lid, (0.35f, 0), (0.8f, 660))
                .Angle(_lid, (0.35f, 0), (0.8f, -50))
                .Alpha(_lid, (0.55f, 1), (0.8f, 0))
                .Alpha(_body, (0.75f, 1), (BlastSeconds, 0))
                .Event(0.36f, Bang)));
    }

    public void Wrap(bool isSpecialGift)
    {
        (_box.Picture, _lid.Picture, _sparks.Color) = isSpecialGift
            ? ("gifts/purple-box", "gifts/purple-lid", Palette.Rose)
            : ("gifts/orange-box", "gifts/orange-lid", Palette.Gold);
        // A finished blast leaves the body faded out and the lid moved, turned and faded, so all
        // of that is reset.
        _body.Scaled(1).Faded(1);
        _lid.At(0, 0).Turned(0).Faded(1);
        Node.Active = true;
        _animator.Play(Fidget);
    }

    public void BurstOpen() => _animator.Play(Blast);

    private void Bang()
    {
        SoundHandler.Play(SoundType.GiftboxBlast);
        Sparkles.Play(Sparkles.Burst with { Burst = 30, Speed = (600, 1500), Size = (48, 96), Life = (0.4f, 0.65f) }, Node);
    }
}
