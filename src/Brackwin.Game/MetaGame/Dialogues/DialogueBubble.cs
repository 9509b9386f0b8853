namespace Brackwin.Game.MetaGame;

/// <summary>The frame that a line is said in, on its speaker's side: the name plate under the speaker, and the tail beside it leaning up to them.</summary>
public sealed class DialogueBubble : Component
{
    public const float Height = 408;

    private const float Width = 1032;
    private const float NamePlateX = -250;
    private const float ArrowX = 36;

    /// <param name="side">The drawings face a speaker on the left, and are turned round for one on the right.</param>
    public DialogueBubble(CharacterPosition side)
    {
        float outwards = side == CharacterPosition.Left ? 1 : -1;
        Node.Named($"{side} bubble").With(
            backgroundImage = Kit.Plate("kit/panel", Width, Height).Pivoted(Anchor.Bottom).With(
                dailogueText = new Label(TextStyles.Body with { Size = 46, Color = Palette.Ink }).Stretched(new Insets(84, 84, 84, 78)),
                dialogueArrow = Kit.Art("story/bubble-tail").Named("Arrow").At(Anchor.Top, outwards * ArrowX, 10).Node,
                namePlate = new Ribbon(null, 700).Named("Name plate").Zoomed(0.7f).At(Anchor.Top, outwards * NamePlateX, -9)));
        if (side == CharacterPosition.Right)
            dialogueArrow.Scale = new Vector2(-1, 1);
        characterName = namePlate.Label;
    }

    public Image backgroundImage { get; }

    public Ribbon namePlate { get; }

    public Label characterName { get; }

    public Node dialogueArrow { get; }

    public Label dailogueText { get; }

    /// <summary>A line without a speaker is told, not said: it has no name plate and no tail, and stands in the middle.</summary>
    public void Show(DialogueCharacterConfig speaker, string text)
    {
        bool isSpoken = speaker.characterName.Length > 0;
        namePlate.Node.Active = dialogueArrow.Active = isSpoken;
        if (isSpoken)
            characterName.SetTerm(speaker.characterName);
        dailogueText.Aligned(isSpoken ? Anchor.Left : Anchor.Center).InColor(isSpoken ? Palette.Ink : Palette.Harbour);
        dailogueText.Text = text;
    }
}
