/*
 * Keeps exactly one of two nodes active; setting isOn alone changes nothing on screen until
 * UpdateUI runs.
 */
namespace Brackwin.Game.UI;

/// <summary>Shows one of two looks.</summary>
public sealed class UIToggleSmooth(IHasNode toggleOn, IHasNode toggleOff)
{
    public bool isOn { get; set; }

    public void Init(bool state)
    {
        isOn = state;
        UpdateUI();
    }

    public void Toggle() => Init(!isOn);

    public void UpdateUI() => (toggleOn.Node.Active, toggleOff.Node.Active) = (isOn, !isOn);
}
