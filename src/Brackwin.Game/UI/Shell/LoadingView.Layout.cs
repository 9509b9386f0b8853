/*
 * Builds the loading screen: art, logo, tip, progress bar and version label, then the animators
 * that work on them. The logo starts hidden and is revealed by SetProgress. The order matters at
 * the end, where the view is made active.
 */
namespace Brackwin.Game.UI;

public sealed partial class LoadingView
{
    private readonly Animator _logo;
    private readonly ProgressBarView _progressBarView;
    private readonly Label _tipsText;

    public LoadingView()
    {
        Image logo = Kit.Art("shell/logo").Named("Logo").At(0, 600).Hidden();
        var bar = new ProgressBar(780, 72, "kit/bar-brass").At(0, -666);
        bar.Label.Text = "0%";

        // It hangs from the top, so that nothing jumps when the banner takes the bottom of the screen.
        Node.Blocking().With(Kit.Art("shell/loading").Docked(Anchor.Top).With(
            logo,
            _tipsText = Kit.Outlined(null, 42, 900).Sized(900, 108).At(0, -759),
            bar,
            Kit.Outlined(null, 32, 180).Showing($"v{AppInfo.Version}").Docked(Anchor.TopLeft, 0, -24)));

        _progressBarView = Node.Add(new ProgressBarView(bar, fillSpeed: 1.5f));
        _logo = logo.Node.Add(new Animator(new Clip(LogoClip).Scale(logo, (0, 0.6f), (0.25f, 1.06f), (0.4f, 1)).Alpha(logo, (0, 0), (0.15f, 1))));
        // The closing animation: the whole view fades from opaque to clear in 0.3 s.
        Animator fade = Node.Add(new Animator(new Clip(PopUpAnimatorAnimation.Out).Alpha(this, (0, 1), (0.3f, 0))));
        UiAnimation = Node.Add(new PopUpAnimatorAnimation(fade));
        // Comes last, because OnEnabled uses the tip label and the progress bar view set above.
        Node.Active = true;
    }
}
