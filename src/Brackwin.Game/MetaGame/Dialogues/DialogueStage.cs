/*
 * Rebuilds the picture of a dialogue for each line it is given. ShowLine works in three steps that
 * must keep their order: LoadCharacter clears both sides and places the figures anew,
 * FocusOnCharacter looks those figures up by name to set who speaks, and SetNameAndText fills one
 * bubble and hides the other. The name map ties the steps together and holds only figures of the
 * current line. DialogueView drives it, and calls ResetCharacters once the dialogue has gone.
 */
namespace Brackwin.Game.MetaGame;

/// <summary>Stages one line of a dialogue: its figures on either side, and its words in the bubble of the speaker's side below them.</summary>
public sealed class DialogueStage : Component
{
    private const float Side = 258;
    private const float LettersPerSecond = 40;

    private readonly Dictionary<string, DialogueCharacterView> _charactersMapping = [];
    private readonly Node _leftCharacterParent;
    private readonly Node _rightCharacterParent;
    private readonly DialogueBubble _leftDailogue = new(CharacterPosition.Left);
    private readonly DialogueBubble _rightDailogue = new(CharacterPosition.Right);

    /// <param name="bottom">The room to leave below the bubbles.</param>
    public DialogueStage(float bottom)
    {
        Node.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, bottom).With(
            new Node("Figures").At(0, DialogueBubble.Height - 42).With(
                _leftCharacterParent = new Node("Left").At(-Side, 0),
                _rightCharacterParent = new Node("Right").At(Side, 0)),
            _leftDailogue,
            _rightDailogue);
    }

    public void ShowLine(DialogueConfig dialogue, int index)
    {
        Dialogue line = dialogue.singleDailogues[index];
        // At index 0 this asks for element -1, which ElementAtOrDefault answers with null, so on
        // the first line no one counts as having kept a role.
        LoadCharacter(line, dialogue.singleDailogues.ElementAtOrDefault(index - 1));
        FocusOnCharacter(line);
        SetNameAndText(line);
    }

    public void ResetCharacters()
    {
        _leftCharacterParent.DestroyChildren();
        _rightCharacterParent.DestroyChildren();
        // Must go together with the children: Place refuses a name still in the map, so a leftover
        // entry would keep that figure from being placed again.
        _charactersMapping.Clear();
    }

    // Whoever keeps a role from the line before takes it at once, so that only a change is seen to happen.
    private void LoadCharacter(Dialogue line, Dialogue? previous)
    {
        ResetCharacters();
        // The speaker is placed before the listeners, so a listener of the same name is the one
        // that Place turns away.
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

    // Narration focuses no one. Otherwise a side without anyone on it this line is put away.
    private void FocusOnCharacter(Dialogue line)
    {
        DialogueCharacterConfig speakerConfig = line.speakerConfig;
        if (speakerConfig.characterName.Length == 0)
            return;
        // With listeners both sides show, wherever those stand; without, only the speaker's does.
        // A lone speaker on the left gives right false, left true.
        bool hasListeners = line.listeners.Length > 0, standsRight = speakerConfig.positoin == CharacterPosition.Right;
        _rightCharacterParent.Active = hasListeners || standsRight;
        _leftCharacterParent.Active = hasListeners || !standsRight;
        foreach (DialogueCharacterConfig listener in line.listeners)
            _charactersMapping.GetValueOrDefault(listener.characterName)?.SetCharacterActiveState(false, listener.animationName);
        if (!_charactersMapping.TryGetValue(speakerConfig.characterName, out DialogueCharacterView? speaker))
            return;
        speaker.SetCharacterActiveState(true, speakerConfig.animationName);
        // A line of 80 letters gives 2 seconds of moving lips.
        speaker.Rig.Talk(line.GetCurrentDialogue().Length / LettersPerSecond);
        // Two steps, as order counts only among siblings: first ahead of others on the same side,
        // then that side ahead of the other.
        speaker.Node.BringToFront();
        speaker.Node.Parent!.BringToFront();
    }

    private void SetNameAndText(Dialogue line)
    {
        bool isLeft = line.speakerConfig.positoin == CharacterPosition.Left;
        (DialogueBubble shown, DialogueBubble hidden) = isLeft ? (_leftDailogue, _rightDailogue) : (_rightDailogue, _leftDailogue);
        (shown.Node.Active, hidden.Node.Active) = (true, false);
        shown.Show(line.speakerConfig, line.GetCurrentDialogue());
    }
}
