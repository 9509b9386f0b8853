namespace Brackwin.Game.MetaGame;

public enum CharacterPosition
{
    Left,
    Right,
}

public sealed class DialogueConfig(string id, List<Dialogue> lines)
{
    public string id { get; } = id;

    public List<Dialogue> singleDailogues { get; } = lines;

    public void AddNewDialogue() => singleDailogues.Add(new Dialogue());

    /// <summary>Replaces the lines with the rows of a writer's spreadsheet.</summary>
    public void SetData(IEnumerable<IReadOnlyDictionary<string, object>> rows)
    {
        singleDailogues.Clear();
        singleDailogues.AddRange(rows.Select(ReadLine));
    }

    private static Dialogue ReadLine(IReadOnlyDictionary<string, object> row)
    {
        return new Dialogue
        {
            speakerConfig = Character("Spoken", "Emotion"),
            listeners = Cell("Listener1").Length > 0 ? [Character("Listener1", "Emotion1")] : [],
            dialogue = Terms.Languages.ToDictionary(language => language, Cell),
        };

        string Cell(string column) => row.GetValueOrDefault(column)?.ToString() ?? "";

        DialogueCharacterConfig Character(string nameColumn, string poseColumn) => new()
        {
            characterName = Cell(nameColumn),
            animationName = Cell(poseColumn),
            positoin = Cell($"{nameColumn} Position").Contains("left", StringComparison.OrdinalIgnoreCase)
                ? CharacterPosition.Left
                : CharacterPosition.Right,
        };
    }
}

/// <summary>One line.</summary>
public sealed class Dialogue
{
    /// <summary>Without a name, the line is narration.</summary>
    public DialogueCharacterConfig speakerConfig = new();

    public DialogueCharacterConfig[] listeners = [];

    /// <summary>The words by language. They are no term.</summary>
    public Dictionary<string, string> dialogue = [];

    public string GetCurrentDialogue() => dialogue.GetValueOrDefault(Terms.Language, "");
}

public sealed class DialogueCharacterConfig
{
    /// <summary>Both the figure's key and the term on its name plate.</summary>
    [Term] public string characterName = "";

    /// <summary>The pose.</summary>
    public string animationName = "idle";

    public CharacterPosition positoin;
}
