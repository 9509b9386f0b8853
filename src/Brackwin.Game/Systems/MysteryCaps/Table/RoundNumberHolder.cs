/*
 * Shows a round's number on a ticket whose picture and outline the strip chooses by the round's
 * kind and progress. The strip also uses one on its own for the next jackpot, where only the
 * number changes.
 */
namespace Brackwin.Game.Systems;

/// <summary>A round's ticket in the strip.</summary>
public sealed class RoundNumberHolder : Image
{
    private readonly Label _roundNumberText;
    private readonly PopAnimation _pop;

    public RoundNumberHolder(Picture? background = null)
        : base(background)
    {
        Node.Sized(58, 78).With(_roundNumberText = Kit.Outlined(null, 30, 48));
        _pop = new PopAnimation(Node);
    }

    /// <summary>
    /// The number is written even when it is hidden.
    /// </summary>
    public void SetRoundHolder(int round, Picture background, bool showsNumber = true)
    {
        SetRoundHolder(round);
        SetRoundBG(background);
        _roundNumberText.Node.Active = showsNumber;
    }

    public void SetRoundHolder(int round) => _roundNumberText.Text = round.ToString();

    public void SetRoundBG(Picture background) => Picture = background;

    /// <summary>
    /// Replaces the outline alone; the rest of the label's style is carried over.
    /// </summary>
    public void SetOutlineColor(Color color) => _roundNumberText.Style = _roundNumberText.Style with { OutlineColor = color };

    public void PlayInAnimation() => _pop.PlayIn();

    public void PlayOutAnimation() => _pop.PlayOut();
}
