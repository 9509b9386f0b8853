namespace Brackwin.Game.CoreGame;

/// <summary>Answers a click on its node with a toast where the pointer is.</summary>
public sealed class ToastMessageOnTap(string message, float delayBetweenTaps = 1) : Component, IPointerClick
{
    private double _lastTapTime = double.NegativeInfinity;

    public void OnPointerClick(PointerEvent e)
    {
        if (Time.Game - _lastTapTime <= delayBetweenTaps)
            return;
        _lastTapTime = Time.Game;
        ItemAnimationHandler.Instance.toastMessage.PlayTextAnimation(message, e.WorldPosition);
    }
}
