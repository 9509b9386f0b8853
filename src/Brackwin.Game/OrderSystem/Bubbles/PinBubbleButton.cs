/*
 * Builds a wax-coloured button with a hatpin icon and passes its clicks to the action that
 * InitPinAction stored last; that call also activates the node, and without an action a click does
 * nothing.
 */
namespace Brackwin.Game.OrderSystem;

/// <summary>The info bar's button that pops a bubble before its time.</summary>
public sealed class PinBubbleButton : Component
{
    private Action? _actionToCallOnPin;

    public PinBubbleButton()
    {
        KitButton button = Kit.Button(null, OnButtonClick_PinBubble, ButtonColor.Wax).Named("Pin").Stretched();
        button.Face.With(Kit.Icon("icons/hatpin", 72).At(0, 9));
        Node.With(button);
    }

    public void InitPinAction(Action action) => (_actionToCallOnPin, Node.Active) = (action, true);

    public void OnButtonClick_PinBubble() => _actionToCallOnPin?.Invoke();
}
