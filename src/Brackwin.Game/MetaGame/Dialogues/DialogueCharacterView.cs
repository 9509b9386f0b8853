namespace Brackwin.Game.MetaGame;

/// <summary>A figure in a dialogue: larger and lit while it speaks, dimmed while it listens.</summary>
public sealed class DialogueCharacterView : Component
{
    public const float ImageScale = 1.1f;

    private const float ScaleSeconds = 0.3f;
    private const float TintSeconds = 0.4f;

    private static readonly Vector2 SpeakerSize = new(690, 920);
    private static readonly Color Highlight = Color.White;
    private static readonly Color NotHighlight = Color.Parse("#9A9CB4");

    // Rasterised for its speaking size, at which the two scales cancel out and it is sharp.
    public DialogueCharacterView(Picture figure, AnimationType animationType) => Node.With(
        Rig = new FigureRig(figure, animationType) { Tint = NotHighlight }
            .Sized(SpeakerSize.X, SpeakerSize.Y).Pivoted(Anchor.Bottom).Scaled(1 / ImageScale));

    public FigureRig Rig { get; }

    public void SetCharacterActiveState(bool isActive, string animationName)
    {
        (Color from, Color to) = (Rig.Tint, isActive ? Highlight : NotHighlight);
        Node.KillTweens();
        Node.ScaleTo(isActive ? ImageScale : 1, ScaleSeconds);
        Tween.Value(0, 1, TintSeconds, t => Rig.Tint = Color.Lerp(from, to, t)).For(Node);
        SetPose(animationName);
    }

    /// <summary>Lit at once, at its plain size.</summary>
    public void SetCharacterActiveState(string animationName)
    {
        SetLook(1, Highlight);
        SetPose(animationName);
    }

    public void SetAsSpeaker() => SetLook(ImageScale, Highlight);

    public void SetAsListener() => SetLook(1, NotHighlight);

    /// <summary>Figures are drawn facing right, so those on the right are mirrored.</summary>
    public void SetCharacterFacing(CharacterPosition position) =>
        Rig.Node.Scale = new Vector2(position == CharacterPosition.Left ? 1 : -1, 1) / ImageScale;

    private void SetLook(float scale, Color tint) => (Node.Scale, Rig.Tint) = (new Vector2(scale), tint);

    private void SetPose(string animationName)
    {
        if (!Rig.TrySetPose(animationName))
            Log.Warning($"{Node.Name} {animationName} not found in the list !!!");
    }
}
