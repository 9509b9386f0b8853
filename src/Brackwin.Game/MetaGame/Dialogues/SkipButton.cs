namespace Brackwin.Game.MetaGame;

/// <summary>The way past a dialogue or an opening, in the top right corner.</summary>
public sealed class SkipButton : PictureButton
{
    public SkipButton(Action onClick)
        : base("kit/button-harbour", onClick)
    {
        ShowsDisabled = false;
        Node.Named("Skip").Sized(264, 108).Docked(Anchor.TopRight, -36, -36);
        Face.With(Kit.Outlined("Skip", 44, 144).At(-33, 9), Kit.Icon("icons/skip", 60).At(75, 9));
    }
}
