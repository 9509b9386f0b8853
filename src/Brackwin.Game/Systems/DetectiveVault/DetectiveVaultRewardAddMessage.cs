/*
 * Slides a small tab in, counts the vault's gems up by one order, and slides it out after a pause.
 * The manager calls ShowMessage once the order's gems are in the total, so the tab first shows the
 * total less one order; SetText, called as the gems land, counts up to the real one. Three
 * routines cover the pause, the count and the exit, and a new order stops those that would disturb
 * it.
 */
namespace Brackwin.Game.Systems;

/// <summary>The tab that slides in over the board to catch a served order's gems and count them.</summary>
public sealed class DetectiveVaultRewardAddMessage : ScreenView
{
    private const float InSeconds = 0.4f;
    private const float OutSeconds = 0.2f;
    private const float CountSeconds = 0.5f;
    private const float StopDelay = 3;
    private const float HiddenX = -192;
    private const float ShownX = 150;
    private const float Y = -TopBar.Height - GamePlayView.StripHeight - 96;

    private readonly Image _taskBaseImage;
    private readonly Image _vaultImage;
    private readonly Label _progressText;
    private Routine? _waitRoutine;
    private Routine? _textRoutine;
    private Routine? _hideRoutine;
    private bool _isTextSet;

    public DetectiveVaultRewardAddMessage() => Node.With(
        _taskBaseImage = Kit.Plate("kit/tile", 372, 132).With(
            _vaultImage = Kit.Icon(null, 156).At(-66, 18),
            _progressText = Kit.Outlined(null, 54, 150).At(90, 6)));

    public Node EndPoint => _vaultImage.Node;

    private static DetectiveVaultManager Vault => DetectiveVaultManager.Instance;

    /// <summary>Shows the total from before the order that was just counted.</summary>
    public void ShowMessage(Picture? vaultSprite)
    {
        // An order during the slide out puts the tab back in place. The stopped routine never
        // reaches HideView, so the view stays active and the slide in below is skipped.
        if (_hideRoutine is { IsRunning: true })
        {
            _hideRoutine.Stop();
            Slide(1);
        }
        // An old count would go on writing to the label over the new order's starting number.
        _textRoutine?.Stop();
        _isTextSet = false;
        // A vault that this order has just filled says so at once, and SetText then has nothing to
        // count.
        if (Vault.VaultIsFull)
            _progressText.SetTerm(DetectiveVaultView.FullTerm);
        else
            ShowCount(0);
        _vaultImage.Picture = vaultSprite;
        if (!IsActive)
        {
            Node.Active = true;
            StartRoutine(Routine.Over(InSeconds, Slide));
        }
        // The pause starts again with each order, so a quick series keeps the tab out until 3
        // seconds after the last one.
        _waitRoutine?.Stop();
        _waitRoutine = After(StopDelay, () => _hideRoutine = StartRoutine(Routine.Over(OutSeconds, t => Slide(1 - t), HideView)));
    }

    /// <summary>Counts up to the new total, once however many gems land.</summary>
    public void SetText()
    {
        if (Vault.VaultIsFull || _isTextSet)
            return;
        _isTextSet = true;
        _textRoutine = StartRoutine(Routine.Over(CountSeconds, ShowCount));
    }

    /// <summary>
    /// With a total of 30 and 10 gems an order, progress 0 shows 20, 0.5 shows 25 and 1 shows 30.
    /// The clamp keeps the number between 0 and the capacity, where the word for full replaces it.
    /// </summary>
    private void ShowCount(float progress)
    {
        int total = Vault.PlayerData.GetTotalGemAmount();
        int shown = Math.Clamp((int)MathF.Round(float.Lerp(total - Vault.OrderPerGemAmount(), total, progress)), 0, Vault.CurrantVaultTargetAmount);
        if (shown < Vault.CurrantVaultTargetAmount)
            _progressText.Text = shown.ToString();
        else
            _progressText.SetTerm(DetectiveVaultView.FullTerm);
    }

    /// <summary>
    /// 0 is hidden and 1 is in place. The curve overshoots 1 on the way, which carries the tab a
    /// little past ShownX before it settles.
    /// </summary>
    private void Slide(float shown) => _taskBaseImage.At(Anchor.TopLeft, float.Lerp(HiddenX, ShownX, Curve.OutBack.Evaluate(shown)), Y);
}
