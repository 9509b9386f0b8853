/*
 * Animates one opening picture and its caption card in and out. The node starts hidden; ShowView
 * activates it before starting the animation, and HideView deactivates it once the exit is over.
 * StoryView chains scenes through the end actions.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>One picture of an opening, with its caption.</summary>
public sealed class StorySceneView : Component
{
    private const string Settle = "Settle";
    private const float ExitSeconds = 0.35f;

    private readonly BaseUiAnimation _cinamaticAnimation;

    public StorySceneView(Picture picture, string caption)
    {
        Image scene = Kit.Art(picture);
        Node window = new Node("Picture").Sized(picture.Size.X, picture.Size.Y).At(0, 162).Clipped().With(
            scene,
            new Solid(Palette.Brass).Sized(picture.Size.X, 6).Docked(Anchor.Top),
            new Solid(Palette.Brass).Sized(picture.Size.X, 6).Docked(Anchor.Bottom));
        Image card = Kit.Plate("kit/panel", 1008, 312).With(Kit.Body(caption).InSize(46).InColor(Palette.Ink).Stretched(new Insets(78, 54, 78, 60)));

        AnimationData fade = AnimationData.FadeIn(0.6f);
        AnimationData rise = AnimationData.FadeIn(0.45f) with { Position = new(new Vector2(0, -600), new Vector2(0, -516), Curve.OutBack) };
        // The picture settles from 1.1 to full size over 0.9 seconds. It stays at 1 or above, so
        // it fills its clipped window throughout, while the brass strips, being its siblings, keep
        // still.
        Animator drift = window.Add(new Animator(new Clip(Settle).Scale(scene, (0, 1.1f), (0.3f, 1.04f), (0.9f, 1))));
        // The window starts at once and the caption card waits 0.4 seconds, rising from -600 to
        // -516.
        _cinamaticAnimation = Node.Stretched().Hidden().With(window, card).Add(new CinamaticStoryAnimationHandler(
            new(window.Add(new CinamaticStoryAnimationView(fade, fade.Reversed(ExitSeconds)) { Clip = (drift, Settle) }), waitTime: 0),
            new(card.Node.Add(new CinamaticStoryAnimationView(rise, rise.Reversed(ExitSeconds))), waitTime: 0.4f)));
    }

    public void ShowView(Action? endAction)
    {
        Node.Active = true;
        _cinamaticAnimation.StartShowAnimation(endAction);
    }

    public void HideView(Action? endAction) => _cinamaticAnimation.StartHideAnimation(() =>
    {
        // Hidden before the end action runs, so the next scene doesn't start with this one still
        // showing.
        Node.Active = false;
        endAction?.Invoke();
    });
}
