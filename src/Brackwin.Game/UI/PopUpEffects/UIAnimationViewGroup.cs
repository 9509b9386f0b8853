namespace Brackwin.Game.UI;

/// <param name="WaitTime">Seconds before the element enters. Nothing waits to leave.</param>
public sealed record UIAnimationViewData(UIAnimationView View, float WaitTime = 0);

/// <summary>
/// Has a view's elements enter one after another and leave together. Unlike the other effects, a request does not end the wait of the one
/// before: it only replaces the callback that the wait will make.
/// </summary>
public sealed class UIAnimationViewGroup(params IEnumerable<UIAnimationViewData> elements) : BaseUiAnimation
{
    private readonly List<UIAnimationViewData> _elements = [.. elements];
    private Action? _thisAction;

    private IEnumerable<UIAnimationViewData> Elements => _elements.Where(element => !element.View.IsDestroyed);

    public override void StartShowAnimation(Action? onShowComplete = null)
    {
        foreach (UIAnimationViewData element in Elements)
            element.View.PlayInAnimation(element.WaitTime);
        Node.Interactable = true;
        CallBackAfter(GetShowAnimationTime(), onShowComplete);
    }

    public override void StartHideAnimation(Action? onHideComplete = null)
    {
        foreach (UIAnimationViewData element in Elements)
            element.View.PlayOutAnimation(0);
        Node.Interactable = false;
        CallBackAfter(GetHideAnimationTime(), onHideComplete);
    }

    public float GetShowAnimationTime() => Elements.Max(element => element.View.InAnim?.Seconds + element.WaitTime) ?? 0;

    public float GetHideAnimationTime() => Elements.Max(element => element.View.OutAnim?.Seconds) ?? 0;

    public void AddToStaticList(params IEnumerable<UIAnimationViewData> more) => _elements.AddRange(more);

    public void ResetViewsToInAnimationData()
    {
        foreach (UIAnimationViewData element in Elements)
            element.View.ResetViewToInAnimationData();
    }

    private void CallBackAfter(float seconds, Action? action)
    {
        _thisAction = action;
        if (action is not null)
            StartRoutine(Routine.Delayed(Wait.RealSeconds(seconds), () => _thisAction?.Invoke()));
    }
}
