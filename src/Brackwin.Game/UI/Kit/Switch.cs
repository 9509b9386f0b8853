/*
 * A toggle button that turns itself over when clicked, with the IsOn setter placing picture, knob
 * and word at once and the click handler adding the slide on top.
 */
namespace Brackwin.Game.UI;

public sealed class Switch : PictureButton
{
    private const float Travel = 52;

    private readonly Image _knob;
    private readonly Label _word;

    /// <param name="onChanged">Called for the player's clicks only.</param>
    public Switch(Action<bool> onChanged)
        : base(null, null)
    {
        Node.Sized(200, 96);
        Face.With(_word = Kit.Outlined(null, 34, 84), _knob = Kit.Icon(null, 96));
        Clicked = () =>
        {
            // Read before IsOn changes, because the setter stops any slide and puts the knob at
            // its new end; the knob is then set back here to slide across, say from -52 to 52.
            Vector2 from = _knob.Node.AnchoredPosition;
            IsOn = !IsOn;
            _knob.At(from.X, 0).Node.MoveAnchoredTo(-from, 0.12f);
            onChanged(IsOn);
        };
        IsOn = false;
    }

    public bool IsOn
    {
        get;
        set
        {
            // Without the picture check, the constructor's first false would equal the default and
            // leave the switch undressed.
            if (field == value && Face.Picture is not null)
                return;
            field = value;
            (Face.Picture, _knob.Picture) = value ? ("kit/switch-on", "kit/knob-on") : ("kit/switch-off", "kit/knob-off");
            _knob.Node.KillTweens();
            _knob.At(value ? Travel : -Travel, 0);
            _word.At(value ? -42 : 42, 0).SetTerm(value ? "On" : "Off");
        }
    }
}
