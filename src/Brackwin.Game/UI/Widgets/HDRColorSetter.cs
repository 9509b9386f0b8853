namespace Brackwin.Game.UI;

/// <summary>Brightens a label's outline past its own colour, for text that should seem to glow. Nothing in the game calls it yet.</summary>
public sealed class HDRColorSetter(Label text) : Component
{
    public Color normalColor { get; set; } = Color.White;

    public float hdrMultiplier { get; set; } = 1;

    public void SetOutlineHDRColor()
    {
        Color outline = new(normalColor.R * hdrMultiplier, normalColor.G * hdrMultiplier, normalColor.B * hdrMultiplier, normalColor.A * hdrMultiplier);
        text.Style = text.Style with { OutlineColor = outline };
    }
}
