/*
 * Builds the task panel's nodes and keeps the ones that its animations fade, move and scale one by
 * one.
 */
namespace Brackwin.Game.MetaGame;

public sealed partial class MiniGameTaskView
{
    private readonly Node _background;
    private readonly Image _picture;
    private readonly Particles _sparkles;
    /// <summary>
    /// Slides inside ButtonPlace, so its offsets are measured from (0, -480): zero is its resting
    /// place, and (0, -240) lies below it.
    /// </summary>
    private readonly Node _button;

    public MiniGameTaskView() => Node.With(
        _background = new Node("Background").Stretched().With(
            Kit.Dim(),
            Kit.Sunburst(1200, Palette.Gold.WithAlpha(0.45f)),
            new Image("kit/glow") { Color = Palette.Gold.WithAlpha(0.6f) }.Sized(960),
            new Particles(Sparkles.Twinkle(new Vector2(780)))),
        _picture = Kit.Icon(null, 600),
        _sparkles = new Particles(Sparkles.Burst) { PlaysOnEnable = false },
        new Node("ButtonPlace").At(0, -480).With(
            _button = new Node("Slide").With(Kit.Button("Solve", OnButtonClick_Solve, width: 456, height: 144))));
}
