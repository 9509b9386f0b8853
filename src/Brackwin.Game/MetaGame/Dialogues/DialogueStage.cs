namespace Brackwin.Game.MetaGame;

/// <summary>Stages one line of a dialogue: its figures on either side, and its words in a frame below them.</summary>
public sealed class DialogueStage : Component
{
    private const float FrameHeight = 408;
    private const float Side = 258;
    private const float LettersPerSecond = 40;

    private readonly Dictionary<string, DialogueCharacterView> _charactersMapping = [];
    private readonly Node _leftCharacterParent;
    private readonly Node _rightCharacterParent;
    private readonly Ribbon _namePlate;
    private readonly Label _dialogueText;

    /// <param name="bottom">The room to leave below the frame.</param>
    public DialogueStage(float bottom)
    {
        Node.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, bottom).With(
            new Node("Figures").At(0, FrameHeight - 42).With(
                _leftCharacterParent = new Node("Left").At(-Side, 0),
                _rightCharacterParent = new Node("Right").At(Side, 0)),
            Frame = Kit.Plate("kit/panel", 1032, FrameHeight).Pivoted(Anchor.Bottom).With(
                _dialogueText = new Label(TextStyles.Body with { Size = 46, Color = Palette.Ink }).Stretched(new Insets(84, 84, 84, 78)),
                _namePlate = new Ribbon(null, 780).Zoomed(0.7f)));
    }

    public Image Frame { get; }

    public void ShowLine(DialogueConfig dialogue, int index)
    {
        Dialogue line = dialogue.singleDailogues[index];
        LoadCharacter(line, dialogue.singleDailogues.ElementAtOrDefault(index - 1));
        FocusOnCharacter(line);
        SetNameAndText(line);
    }

    public void ResetCharacters()
    {
        _leftCharacterParent.DestroyChildren();
        _rightCharacterParent.DestroyChildren();
        _charactersMapping.Clear();
    }

    // Whoever keeps a role from the line before takes it at once, so that only a change is seen to happen.
    private void LoadCharacter(Dialogue line, Dialogue? previous)
    {
        ResetCharacters();
        if (Place(line.speakerConfig) is { } speaker && line.speakerConfig.characterName == previous?.speakerConfig.characterName)
            speaker.SetAsSpeaker();
        foreach ((int i, DialogueCharacterConfig config) in line.listeners.Index())
        {
            if (Place(config) is not { } listener)
                continue;
            if (config.characterName == previous?.speakerConfig.characterName)
                listener.SetAsSpeaker();
            else if (config.characterName == previous?.listeners.ElementAtOrDefault(i)?.characterName)
                listener.SetAsListener();
        }
    }

    private DialogueCharacterView? Place(DialogueCharacterConfig config)
    {
        string name = config.characterName;
        if (name.Length == 0 || _charactersMapping.ContainsKey(name))
            return null;
        if (MetaAreaManager.Instance.Characters.GetDialogueCharacterView(name) is not { } figure)
            return null;
        figure.SetCharacterFacing(config.positoin);
        return _charactersMapping[name] = (config.positoin == CharacterPosition.Left ? _leftCharacterParent : _rightCharacterParent).AddChild(figure);
    }

    private void FocusOnCharacter(Dialogue line)
    {
        foreach (DialogueCharacterConfig listener in line.listeners)
            _charactersMapping.GetValueOrDefault(listener.characterName)?.SetCharacterActiveState(false, listener.animationName);
        if (!_charactersMapping.TryGetValue(line.speakerConfig.characterName, out DialogueCharacterView? speaker))
            return;
        speaker.SetCharacterActiveState(true, line.speakerConfig.animationName);
        speaker.Rig.Talk(line.GetCurrentDialogue().Length / LettersPerSecond);
        speaker.Node.BringToFront();
        speaker.Node.Parent!.BringToFront();
    }

    private void SetNameAndText(Dialogue line)
    {
        DialogueCharacterConfig speaker = line.speakerConfig;
        bool isSpoken = speaker.characterName.Length > 0;
        _namePlate.At(Anchor.Top, speaker.positoin == CharacterPosition.Left ? -216 : 216, -9).Node.Active = isSpoken;
        if (isSpoken)
            _namePlate.Label.SetTerm(speaker.characterName);
        _dialogueText.Aligned(isSpoken ? Anchor.Left : Anchor.Center).InColor(isSpoken ? Palette.Ink : Palette.Harbour);
        _dialogueText.Text = line.GetCurrentDialogue();
    }
}
