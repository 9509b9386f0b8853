namespace Brackwin.Desktop;

/// <summary>
/// The line under the bakery's advert. The advert has no page to open, so a press answers on the spot: the line tells where the bakery
/// is, for a moment, and then goes back to its slogan.
/// </summary>
public sealed class BakeryLine : Component
{
    public const string Slogan = "The only thing we cover up is cake.";
    public const string Address = "Find us on the harbour front, under the lighthouse.";

    private const float AddressSeconds = 3;

    private Routine? _back;

    public BakeryLine(Label line) => Line = line;

    public Label Line { get; }

    public void Answer()
    {
        SoundHandler.Play(SoundType.ButtonClick);
        Line.SetTerm(Address);
        Line.Node.PunchScale(0.12f, 0.3f);
        _back?.Stop();
        _back = After(AddressSeconds, () => Line.SetTerm(Slogan));
    }
}
