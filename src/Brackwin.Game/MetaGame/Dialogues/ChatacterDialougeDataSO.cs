namespace Brackwin.Game.MetaGame;

/// <summary>Everyone who can stand in a dialogue, whichever case introduced them.</summary>
public sealed class ChatacterDialougeDataSO(IEnumerable<CaseScript> cases)
{
    private readonly Dictionary<string, (Picture Figure, AnimationType Type)> _characterData = (
        from script in cases
        from character in script.characters
        let type = script.stillCharacters.Contains(character.Key) ? AnimationType.StaticSprite : AnimationType.SkeletalAnimation
        select (character.Key, (character.Value, type))).ToDictionary();

    /// <summary>A new figure, or none for a stranger.</summary>
    public DialogueCharacterView? GetDialogueCharacterView(string name)
    {
        if (_characterData.TryGetValue(name, out (Picture Figure, AnimationType Type) character))
            return new DialogueCharacterView(character.Figure, character.Type).Named(name);
        Log.Warning($"Character data not found for {name}");
        return null;
    }
}
