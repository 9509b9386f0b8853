/*
 * Flies items along bent paths and shows a play button with a tap blocker meanwhile. The flights
 * share _rewardCount: the one that finds it at 0 slides the button in, and the one that brings it
 * back to 0 slides it out. From call to end action a flight takes about a second: 0.2 of rest, 0.5
 * of flight, 0.2 of shrinking and 0.1 of lingering.
 */
namespace Brackwin.Game.UI;

/// <summary>Away from the board, items fly to a play button that slides in from the right for as long as any is under way.</summary>
public sealed class RewardCollectionAnimation : Component
{
    private const float ItemSize = 156;
    private const float RestSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float ShrinkSeconds = 0.2f;
    private const float LingerSeconds = 0.1f;
    private const float SlideSeconds = 0.3f;
    private const float Magnitude = 0.4f;

    /// <summary>
    /// Measured from the button's resting place; 300 is 36 more than the button's width.
    /// </summary>
    private static readonly Vector2 HiddenOffset = new(300, 0);

    private readonly Node _tapBlocker;
    private readonly Node _playButtonPlace;
    private readonly Node _playButton;
    private int _rewardCount;

    public RewardCollectionAnimation() => Node.Stretched().With(
        _tapBlocker = new Node("TapBlocker").Stretched().Blocking().Hidden(),
        _playButtonPlace = new Node().At(Anchor.BottomRight, -156, 456).With(
            _playButton = Kit.Plate("kit/button-leaf", 264, 144).Named("SlidingPlay").Hidden().With(Kit.Outlined("Play", 60, 216).At(0, 9)).Node));

    /// <summary>
    /// Taken from the fixed parent, since the button's own position changes as it slides.
    /// </summary>
    public Vector2 playButtonDefaultPos => _playButtonPlace.Position;

    public void PlayRewardCollectionAnimation(
        ItemId rewardId, Vector2 startPosition, Vector2 endPosition, Action? onAnimationComplete, bool isPlayButtonAnimationRunning)
    {
        // Must be checked before the count goes up, or no flight would count as the first.
        if (_rewardCount == 0 && isPlayButtonAnimationRunning)
            StartPlayBottonInAnimation();
        _rewardCount++;
        Node item = Node.AddChild(Kit.Icon(ItemHandler.Instance.GetItemSprite(rewardId), ItemSize)).Node;
        var path = FlightPath.Bent(startPosition, endPosition, Magnitude, mid1Offset: 0.25f, mid2Offset: 0.75f);
        StartRoutine(Fly(item, path, isPlayButtonAnimationRunning, onAnimationComplete));
    }

    public void StartPlayBottonInAnimation()
    {
        _tapBlocker.Active = _playButton.Active = true;
        StartRoutine(Routine.Over(SlideSeconds, t => _playButton.LocalPosition = HiddenOffset * (1 - Curve.OutBack.Evaluate(t))));
    }

    public void StartPlayBottonOutAnimation() => StartRoutine(SlideOut());

    private IEnumerator<Wait> Fly(Node item, FlightPath path, bool movesButton, Action? done)
    {
        item.Position = path.Start;
        yield return Wait.Seconds(RestSeconds);
        yield return Wait.Over(FlightSeconds, t => item.Scaled(1 + 0.2f * Curve.Arch.Evaluate(t)).Position = path.At(Curve.InOutSine.Evaluate(t)));
        Sparkles.Play(Sparkles.Burst, _playButtonPlace);
        yield return Wait.Over(ShrinkSeconds, t => item.Scaled(1 - t));
        yield return Wait.Seconds(LingerSeconds);
        // The count drops and the item goes before the end action runs, so a flight started by
        // that action finds the count without this one.
        _rewardCount--;
        item.Destroy();
        if (movesButton && _rewardCount == 0)
            StartPlayBottonOutAnimation();
        done?.Invoke();
    }

    private IEnumerator<Wait> SlideOut()
    {
        _playButton.LocalPosition = Vector2.Zero;
        // A new item ends the slide early. The lines after the loop then put the button back at
        // rest, or otherwise hide it at the exact offset.
        for (float t = 0; t < 1 && _rewardCount == 0;)
        {
            t += Time.Delta / SlideSeconds;
            // The step starts from the position reached, not from rest, so the button gets away
            // faster than the curve alone would move it.
            _playButton.LocalPosition = Vector2.Lerp(_playButton.LocalPosition, HiddenOffset, Curve.InCubic.Evaluate(t));
            yield return Wait.Frame;
        }
        _playButton.Active = _rewardCount != 0;
        _playButton.LocalPosition = _playButton.Active ? Vector2.Zero : HiddenOffset;
        _tapBlocker.Active = false;
    }
}
