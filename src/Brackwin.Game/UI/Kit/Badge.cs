namespace Brackwin.Game.UI;

/// <summary>The red count on a button's corner.</summary>
public sealed class Badge : Image
{
    public Badge()
        : base("kit/badge") => Node.Sized(60).With(Label = Kit.Outlined(null, 34, 46).At(0, 2));

    public Label Label { get; }

    /// <summary>The brass "!" that says something waits.</summary>
    public static Image Alert() => Kit.Icon("kit/badge-alert", 60).Named("Alert");

    public static Image Tick(float size = 60) => Kit.Icon("kit/tick", size).Named("Tick");

    /// <summary>Shows a count, or hides the badge for none.</summary>
    public void Show(int count) => (Node.Active, Label.Text) = (count > 0, count.ToString());
}
