/*
 * Feeds the progress of ManagerLoader to the bar while the view is enabled. When the bar reaches
 * its end, WaitAndHide stops listening and leaves the hiding to a routine that waits for loading
 * to finish.
 */
namespace Brackwin.Game.UI;

/// <summary>Covers the start, from the first frame until its bar is full and every manager has loaded.</summary>
public sealed partial class LoadingView : BaseView
{
    private const string LogoClip = "Brackwin_Loding_Anim";
    private const float LogoPercentage = 20;

    public void SetProgress(float progress)
    {
        _progressBarView.Fill(progress);
        // The logo's active state doubles as the record that it has played, so later reports above
        // 20 do not restart it.
        if (progress >= LogoPercentage && !_logo.Node.Active)
            PlayLogoAnimation();
    }

    protected override void OnEnabled()
    {
        _tipsText.SetTerm(TipsDataSO.Load().GetRandomTips());
        _progressBarView.SetEndEction(WaitAndHide);
        ManagerLoader.onManagerLoaded += SetProgress;
    }

    protected override void OnDisabled() => ManagerLoader.onManagerLoaded -= SetProgress;

    private void PlayLogoAnimation()
    {
        _logo.Node.Active = true;
        _logo.Play(LogoClip);
    }

    private void WaitAndHide()
    {
        // OnDisabled removes the handler again, which does nothing if it is already gone.
        ManagerLoader.onManagerLoaded -= SetProgress;
        StartRoutine(LoadingViewHandler.WhenLoaded(HideView));
    }
}
