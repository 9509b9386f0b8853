/*
 * Copies five haptic strengths from Vibrator into text fields when the panel is enabled, and back
 * again when Set is pressed. The values themselves live in Vibrator, whose properties return
 * references, so a write through them is what the next reader of that property gets.
 */
namespace Brackwin.Game.Services;

/// <summary>Tries other strengths of haptic feedback for this run; they are not saved.</summary>
public sealed class VibrationUtility : DeveloperPanel
{
    private readonly TextField _tapIntensityInput;
    private readonly TextField _dragIntensityInput;
    private readonly TextField _dropIntensityInput;
    private readonly TextField _mergeIntensityInput;
    private readonly TextField _collectIntensityInput;

    public VibrationUtility() => Build(
        new Grid(2, 24,
            Line("Tap", _tapIntensityInput = Input("TapInput", 192)),
            Line("Drag", _dragIntensityInput = Input("DragInput", 192)),
            Line("Drop", _dropIntensityInput = Input("DropInput", 192)),
            Line("Merge", _mergeIntensityInput = Input("MergeInput", 192)),
            Line("Collect", _collectIntensityInput = Input("CollectInput", 192))),
        Action("Set", OnSetClicked, width: 432));

    public override string Title => "Haptics";

    /// <summary>
    /// Takes each field on its own, so one bad entry does not stop the others. The texts are not
    /// rewritten here: a rejected one stays in view until OnEnabled runs again.
    /// </summary>
    public void OnSetClicked()
    {
        Set(_tapIntensityInput, ref Vibrator.tapIntensity);
        Set(_dragIntensityInput, ref Vibrator.dragIntensity);
        Set(_dropIntensityInput, ref Vibrator.dropIntensity);
        Set(_mergeIntensityInput, ref Vibrator.mergeIntensity);
        Set(_collectIntensityInput, ref Vibrator.collectIntensity);
    }

    // Each time it shows, it starts from the strengths in use.
    protected override void OnEnabled()
    {
        (_tapIntensityInput.Text, _dragIntensityInput.Text, _dropIntensityInput.Text, _mergeIntensityInput.Text, _collectIntensityInput.Text) =
            ($"{Vibrator.tapIntensity}", $"{Vibrator.dragIntensity}", $"{Vibrator.dropIntensity}", $"{Vibrator.mergeIntensity}", $"{Vibrator.collectIntensity}");
    }

    /// <summary>
    /// Writes through the reference only when Parse gives a number; otherwise the old strength
    /// stays. With tap at 6, an entry of 3 makes it 3, and a rejected entry leaves it at 6.
    /// </summary>
    private static void Set(TextField input, ref int intensity)
    {
        if (Parse(input) is { } value)
            intensity = value;
    }
}
