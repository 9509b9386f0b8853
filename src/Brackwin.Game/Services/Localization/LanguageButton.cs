/*
 * One row of the language list, with a ticked green card and a plain one handed to a toggle that
 * SetToggle drives. A press only calls the owner back and does not mark the row, so the owner can
 * keep a single row marked.
 */
namespace Brackwin.Game.Services;

public sealed class LanguageButton : PictureButton
{
    private readonly UIToggleSmooth _toggle;

    /// <param name="ownName">The language as its speakers call it, which is never translated.</param>
    public LanguageButton(string language, string ownName, Action<LanguageButton> onToggleClick)
        : base(null, null)
    {
        Language = language;
        // Set here because the base call cannot refer to this instance yet.
        Clicked = () => onToggleClick(this);
        Node.Named(language).Sized(660, 144);
        Image chosen = new Image("kit/card-green").Stretched().With(Badge.Tick(84).At(Anchor.Right, -84, 6));
        Image plain = new Image("kit/card").Stretched().With(Kit.Plate("kit/well", 72, 72).At(Anchor.Right, -84, 6));
        Face.With(chosen, plain, Kit.Heading(null, 420, 72).InSize(56).Aligned(Anchor.Left).Showing(ownName).At(-66, 6));
        _toggle = new UIToggleSmooth(chosen, plain);
    }

    public string Language { get; }

    public void SetToggle(bool value) => _toggle.Init(value);
}
