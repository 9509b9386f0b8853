/*
 * Draws the vault and plays its three clips on one animator. Show must come first, as it supplies
 * the pictures and picks the entrance or the restless loop; PlayClaim then plays the opening,
 * whose event at OpensAt swaps the shut picture for the open one. Both pictures sit in one body
 * node, so the clips move them alike, while the shine and the spill stay still.
 */
namespace Brackwin.Game.Systems;

/// <summary>The vault itself: it drops in, strains at its hinges while full, and bursts open when claimed.</summary>
public sealed class VaultFigure : Component
{
    private const string In = "In";
    private const string Claimable = "Claimable";
    private const string Claim = "Claim";
    private const float Side = 456;
    private const float OpensAt = 0.55f;

    private readonly Image _shut;
    private readonly Image _open;
    private readonly Node _shine;
    private readonly Image _spill;
    private readonly Animator _animator;

    public VaultFigure()
    {
        Node body = new Node("Body").Sized(Side).With(_shut = Kit.Icon(null, Side), _open = Kit.Icon(null, Side));
        Node.With(
            _shine = new Node("Shine").With(Kit.Sunburst(630).Faded(0.7f), new Particles(Sparkles.Twinkle(new Vector2(600, 420)))),
            body,
            _spill = Kit.Art("vault/spill").At(0, -174));
        // Keys are pairs of time and value. The entrance holds the angle at 0 to clear a tilt left
        // by another clip. The loop moves for 0.6 of its 1.5 seconds and then rests. In the claim
        // the body shakes and shrinks to 0.9 just before OpensAt, then swells to 1.18 just after,
        // so the swap falls inside the jump.
        _animator = Node.Add(new Animator(
            new Clip(In).Scale(body, (0, 0.6f), (0.35f, 1.08f), (0.55f, 1)).Angle(body, (0, 0)),
            new Clip(Claimable, loops: true)
                .Scale(body, (0, 1), (0.25f, 1.05f), (0.6f, 1))
                .Angle(body, (0, 0), (0.15f, -2.5f), (0.3f, 2.5f), (0.45f, -1.5f), (0.6f, 0))
                .Lasting(1.5f),
            new Clip(Claim)
                .Scale(body, (0, 1), (OpensAt - 0.05f, 0.9f), (OpensAt + 0.1f, 1.18f), (1, 1.05f))
                .Angle(body, (0, 0), (0.1f, -4), (0.2f, 4), (0.3f, -5), (0.4f, 5), (OpensAt, 0))
                .Event(OpensAt, BurstOpen)));
    }

    public void Show(Picture? shut, Picture? open, bool isFull)
    {
        (_shut.Picture, _open.Picture) = (shut, open);
        (_shut.Node.Active, _open.Node.Active) = (true, false);
        _shine.Active = _spill.Node.Active = isFull;
        // Starts from the beginning even if the same clip is already playing.
        _animator.Play(isFull ? Claimable : In, from: 0);
    }

    /// <summary>The wait is one beat of the full vault's loop, which outlasts the opening and leaves time to see the gems.</summary>
    public void PlayClaim(Action onDone)
    {
        _animator.Play(Claim);
        RoutineRunner.Instance.Wait(_animator, Claimable, onDone);
    }

    /// <summary>
    /// Runs from the claim clip's event; the next Show puts the shut picture back.
    /// </summary>
    private void BurstOpen()
    {
        (_shut.Node.Active, _open.Node.Active) = (false, true);
        SoundHandler.Play(SoundType.VaultDoorOpen);
        Sparkles.Play(Sparkles.Confetti with { Picture = "icons/gem", Burst = 24, Size = (48, 84), Life = (0.7f, 0.9f), Colors = [Color.White] }, Node);
    }
}
