/*
 * Runs a cap through a round: it is dressed, closed, tapped, opened over a prize or the fish, and
 * closed again. The view sets the picture, the contents and whether a choice is open; a tap goes
 * to MysteryCapsManager with the cap's id. Whether the cap may be chosen and whether its button
 * works are kept apart, so that a new round can be prepared while the caps are still open. Init
 * must give the id before a tap or a lookup can name the right cap.
 */
namespace Brackwin.Game.Systems;

/// <summary>One cap on its mat, and whatever lies under it.</summary>
public sealed partial class MysteryCap : Component
{
    private const float FishScale = 1.5f;
    private const float QuickSeconds = 0.1f;

    private MysteryCapRoundType _currentRoundType;
    /// <summary>
    /// Whether this cap may be chosen. The button can lag behind it: CloseCap copies it to the
    /// button when the cap is down.
    /// </summary>
    private bool _isCapInteractable;
    private Tween? _rewardFade;

    public int capID { get; private set; }

    public float CapCloseAnimationLength => _capAnimator.LengthOf(CloseClip);

    public void Init(int id) => capID = id;

    /// <summary>
    /// A cap that is already on the table is left alone. A new one drops in only if it was made
    /// interactable first, since PlayCapCloseAnimation checks that.
    /// </summary>
    public void ShowCapView()
    {
        if (Node.Active)
            return;
        Node.Active = true;
        PlayCapCloseAnimation();
    }

    public void HideCapView()
    {
        Node.Active = false;
        SetGlowPartial(false);
        _currentRoundType = MysteryCapRoundType.Normal;
    }

    /// <summary>Holds the cap aloft over an empty mat, ready to be dropped for a new game.</summary>
    public void ResetCapView()
    {
        // A clip still running would go on to overwrite the pose and alpha set below.
        _capAnimator.Stop();
        Lift(1);
        // Undoes the fade-out clip, which leaves the whole node at 0.
        Node.Alpha = 1;
        SetGlowPartial(false);
        SetRewardAlpha(0, 0.01f);
    }

    /// <param name="setImmediately">If not, it takes taps only once it has next closed.</param>
    public void SetCapInteractable(bool interactable, bool setImmediately)
    {
        _isCapInteractable = interactable;
        SetCapButton(interactable && setImmediately);
    }

    public void SetCapButton(bool active) => CapButton.Interactable = active;

    public void SetGlowPartial(bool glows) => _glow.Active = glows;

    public void SetCap(Picture sprite, MysteryCapRoundType roundType) => (_capImage.Picture, _currentRoundType) = (sprite, roundType);

    public void SetFish(Picture sprite) => Hold(sprite, "", FishScale);

    public void SetReward(BaseReward reward) => Hold(reward.GetSprite(), $"x{reward.GetQuantity()}", 1);

    public void OpenCap(Action? onDone)
    {
        SetGlowPartial(false);
        SetRewardAlpha(1, QuickSeconds);
        _capAnimator.Play(OpenClip);
        RoutineRunner.Instance.Wait(_capAnimator, OpenClip, onDone);
    }

    public void CloseCap(Action? onClosed)
    {
        _capAnimator.Play(CloseClip);
        // The flag is read when the time is up, not when the clip starts, so a change made while
        // the cap falls still counts.
        RoutineRunner.Instance.Wait(CapCloseAnimationLength, () =>
        {
            SetCapButton(_isCapInteractable);
            SetGlowPartial(_currentRoundType == MysteryCapRoundType.Jackpot);
            onClosed?.Invoke();
        });
    }

    public void SetRewardAlpha(float alpha, float duration)
    {
        // Two fades at once would fight over the same alpha, so the newest replaces the one
        // before.
        _rewardFade?.Kill();
        _rewardFade = _reward.FadeTo(alpha, duration);
    }

    /// <summary>Does nothing once the round's choice is made, when it would shut a cap that is opening.</summary>
    public void PlayCapCloseAnimation()
    {
        if (_isCapInteractable)
            _capAnimator.Play(CloseClip);
    }

    public void PlayCapFadeOutAnimation() => _capAnimator.Play(FadeOutClip);

    public Vector2 GetRewardImageTransform() => _rewardImage.Node.Position;

    /// <summary>
    /// Swells the prize and settles it at 1, the scale of a prize; a fish is held at 1.5.
    /// </summary>
    public void SetRewardScale()
    {
        Node image = _rewardImage.Node;
        new Sequence().Append(image.ScaleTo(1.2f, 0.4f)).Append(image.ScaleTo(0.95f, 0.5f)).Append(image.ScaleTo(1, 0.1f));
        Sparkles.Play(Sparkles.Burst, _reward);
    }

    public void OnButtonClick_CapsButton()
    {
        // The tutorial's highlight calls this whatever the state of the button.
        if (!_isCapInteractable)
            return;
        // Stops a second tap on this button at once; the flag itself changes only through
        // SetCapInteractable.
        SetCapButton(false);
        SetGlowPartial(false);
        SoundHandler.Play(SoundType.CapTap);
        MysteryCapsManager.Instance.OnCapClick(capID);
    }

    private void Hold(Picture? picture, string quantity, float scale)
    {
        (_rewardImage.Picture, _rewardQuantityText.Text) = (picture, quantity);
        _rewardImage.Node.ScaleTo(scale, QuickSeconds);
    }
}
