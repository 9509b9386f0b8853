/*
 * Shows a task's picture in one of two ways, both of which begin with Show. The translate sequence
 * lifts the picture from the story scene to the centre and then enables the Solve button; pressing
 * that fades the panel out, tells the task and hides the view. The fade sequence shows the picture
 * at the centre without a button, shrinks it back into the scene, hides the view and calls the
 * caller's action. Show must come first, because it stores the task that PlaceInScene and the
 * solve callback read.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>What the task panel needs of a story task that is played as a puzzle.</summary>
public interface IMiniGameTask
{
    Picture miniGameTaskSprite { get; }

    /// <summary>The puzzle's place in the story scene.</summary>
    Node miniGameTaskReferencePoint { get; }

    void OnMiniGameUISolveClick();
}

/// <summary>Lifts a puzzle's picture out of the story scene and offers to solve it; afterwards it puts the picture back.</summary>
public sealed partial class MiniGameTaskView : ScreenView
{
    /// <summary>
    /// The unit, in seconds, that the tweens' lengths are multiples of: 0.5f * Beat is 0.3 s.
    /// </summary>
    private const float Beat = 0.6f;
    private const float ScaleInScene = 0.3f;

    private static readonly Vector2 ButtonOffset = new(0, -240);
    private static readonly Curve InCurve = new((0, 0), (0.3f, 0.4f), (1, 1));

    private IMiniGameTask _task = null!;

    /// <summary>
    /// Worked out on each read, so the way back aims at where the scene's point is seen when that
    /// sequence is built, even if the camera has moved since the panel opened.
    /// </summary>
    private Vector2 PlaceInScene => GetUICameraPosition(_task.miniGameTaskReferencePoint.Position);

    /// <summary>The point among the widgets that covers a point of the story scene.</summary>
    public static Vector2 GetUICameraPosition(Vector2 worldPosition) =>
        CameraRefHolder.Instance.GameplayCamera.ScreenToWorld(CameraRefHolder.Instance.metaCamera.WorldToScreen(worldPosition));

    public void ShowViewWithTranslateSequence(IMiniGameTask miniGameTask)
    {
        Show(miniGameTask);
        PlayPanelInAnimation();
    }

    public void ShowViewWithFadeSequence(IMiniGameTask miniGameTask, Action? actionToCallOnSequenceOver)
    {
        Show(miniGameTask);
        PlayPanelFadeInAnimation(() => PlayPanelHideAnimation(actionToCallOnSequenceOver));
    }

    public void OnButtonClick_Solve()
    {
        // Disabled at once, or a second press during the 0.3 s fade would start another fade and
        // report the solve twice.
        _button.Interactable = false;
        PlayPanelFadeOutAnimation();
    }

    private void Show(IMiniGameTask task)
    {
        (_task, _picture.Picture) = (task, task.miniGameTaskSprite);
        // Everything starts unseen. The fade sequence never raises the button's alpha, which is
        // why no button appears there.
        _picture.Node.Alpha = _background.Alpha = _button.Alpha = 0;
        _button.Interactable = false;
        ShowView();
    }

    private void PlayPanelInAnimation()
    {
        _button.AnchoredPosition = ButtonOffset;
        _picture.Scaled(ScaleInScene).Node.Position = _sparkles.Node.Position = PlaceInScene;
        _sparkles.Play();
        // An appended step follows the one before, and a joined step runs alongside it. The
        // picture fades in for 0.12 s, waits 0.5 s (a length that Beat does not scale), grows and
        // moves for 0.48 s, and the button takes a last 0.3 s: 1.4 s in all.
        new Sequence()
            .Append(_picture.Node.FadeTo(1, 0.2f * Beat))
            .Pause(0.5f)
            .Append(_picture.Node.ScaleTo(1, 0.8f * Beat))
            .Join(_picture.Node.MoveAnchoredTo(Vector2.Zero, 0.8f * Beat))
            .Join(_background.FadeTo(1, 0.75f * Beat))
            .Append(_button.FadeTo(1, 0.5f * Beat))
            .Join(_button.MoveAnchoredTo(Vector2.Zero, 0.5f * Beat))
            .Eased(InCurve)
            .OnComplete(OnPanelInAnimationOver);
    }

    private void PlayPanelFadeOutAnimation() => new Sequence()
        .Append(_button.FadeTo(0, 0.5f * Beat))
        .Join(_button.MoveAnchoredTo(ButtonOffset, 0.5f * Beat))
        .Join(_picture.Node.FadeTo(0, 0.5f * Beat))
        .Join(_background.FadeTo(0, 0.5f * Beat))
        .OnComplete(OnPanelOutAnimationOver);

    private void PlayPanelFadeInAnimation(Action onEnd)
    {
        // Undoes the scale and place that an earlier sequence left on the picture, which may have
        // ended at 0.3 of its size in the scene.
        _picture.At(0, 0).Scaled(1);
        new Sequence().Append(_picture.Node.FadeTo(1, 0.5f * Beat)).Join(_background.FadeTo(1, 0.5f * Beat)).OnComplete(onEnd);
    }

    private void PlayPanelHideAnimation(Action? actionToCallOnHide) => new Sequence()
        .Append(_picture.Node.ScaleTo(ScaleInScene, 0.5f * Beat))
        .Join(_picture.Node.MoveTo(PlaceInScene, 0.5f * Beat))
        .Join(_background.FadeTo(0, 0.75f * Beat))
        .Append(_picture.Node.FadeTo(0, 0.5f * Beat))
        .Call(OnPanelHideAnimationOver)
        .OnComplete(actionToCallOnHide);

    /// <summary>
    /// Only now can Solve be pressed, so the fade out cannot start while the tweens of the way in
    /// still run.
    /// </summary>
    private void OnPanelInAnimationOver() => _button.Interactable = true;

    private void OnPanelOutAnimationOver()
    {
        _task.OnMiniGameUISolveClick();
        HideView();
    }

    private void OnPanelHideAnimationOver()
    {
        _button.Interactable = true;
        HideView();
    }
}
