/*
 * Draws the bakery's poster with a countdown and tells its owner what happens through the report
 * callback. OnStarted runs Play, which reports the display and the revenue, counts the seconds and
 * then marks the ad as finished. A press on the poster reports a click and lets BakeryLine answer,
 * while the close button reports Hidden, on which LocalAdNetwork relies to allow another ad.
 */
namespace Brackwin.Desktop;

/// <summary>The full-window ad. It can be closed at any moment, but earns its reward only when the countdown has run out.</summary>
public sealed class HouseAd : PlatformSheet
{
    private readonly int _seconds;
    private readonly bool _isRewarded;
    private readonly Action<AdReportKind> _report;
    private readonly ProgressBar _bar;
    private readonly Label _note;
    private readonly BakeryLine _line;

    public HouseAd(int seconds, bool isRewarded, Action<AdReportKind> report)
    {
        (_seconds, _isRewarded, _report) = (seconds, isRewarded, report);
        Label slogan;
        Node.With(
            new Solid(Palette.Night).Stretched(),
            Kit.Sunburst(2200, Palette.Harbour).At(0, 60),
            Kit.Pill(out Label tag, 312).Docked(Anchor.TopLeft, 36, -54),
            new Column(36,
                new Ribbon("Mrs Pennick's Bakery", 960),
                new Button(OnPosterClick).Named("Poster").Sized(900).With(Kit.Icon("shell/house-ad", 900)),
                slogan = Kit.Outlined(BakeryLine.Slogan, 56, 960).Sized(960, 144),
                _bar = new ProgressBar(720, 72, "kit/bar-sky"),
                _note = Kit.Outlined(null, 44, 960)).At(0, -24),
            Kit.CloseButton(() => Close(() => report(AdReportKind.Hidden))).Docked(Anchor.TopRight, -36, -36));
        tag.SetTerm("Advertisement");
        // The slogan's label exists only once the tree above is built, so its BakeryLine is
        // attached last.
        _line = slogan.Node.Add(new BakeryLine(slogan));
    }

    public bool IsFinished { get; private set; }

    private void OnPosterClick()
    {
        _report(AdReportKind.Clicked);
        _line.Answer();
    }

    protected override void OnStarted() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        _report(AdReportKind.Displayed);
        _report(AdReportKind.RevenuePaid);
        _note.SetTerm(_isRewarded ? "Watch to the end for your reward" : "You may close this at any time");
        // With 5 seconds and passed at 2, the label reads 3 and the bar stands at 0.5 when t is
        // 0.5. With 0 seconds the loop is skipped and the ad finishes at once.
        for (int passed = 0; passed < _seconds; passed++)
        {
            _bar.Label.Text = $"{_seconds - passed}";
            yield return Wait.Over(1, t => _bar.Value = (passed + t) / _seconds);
        }

        (IsFinished, _bar.Value, _bar.Label.Text) = (true, 1, "");
        _bar.With(Badge.Tick(96).At(Anchor.Right));
        _note.SetTerm("Reward earned! Close to collect it.");
        // The reward is reported when the countdown ends, without waiting for the close.
        if (_isRewarded)
            _report(AdReportKind.RewardReceived);
    }
}
