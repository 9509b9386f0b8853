namespace Brackwin.Game.MetaGame;

/// <summary>A whole case as it is written in its folder. Its area, its card in the case file and its replay are all built from this.</summary>
public sealed class CaseScript : MurderMysteryAreaData
{
    public required Vector2 victimPoint;
    public required EvidenceType[] defaultEvidences;

    /// <summary>The figures that this case introduces, by the name on their plate.</summary>
    public required Dictionary<string, Picture> characters;

    /// <summary>Those of them that hold each pose without moving.</summary>
    public string[] stillCharacters = [];

    public OpeningScript? opening;
    public required SetScript[] sets;
    public required TaskScript[] tasks;

    private Dictionary<string, List<Dialogue>> _dialogues = [];

    public AreaDataSO areaDataSO { get; private set; } = null!;

    public IEnumerable<string> DialogueIds => _dialogues.Keys;

    /// <summary>Every case, in the order that they are played.</summary>
    public static CaseScript[] LoadAll() => [.. Content.Files("story", "case.json").Select((_, index) => Load(index + 1))];

    public static CaseScript Load(int areaId)
    {
        string folder = $"story/case-{areaId}";
        CaseScript script = Content.Load<CaseScript>($"{folder}/case.json");
        script._dialogues = Content.Load<Dictionary<string, List<Dialogue>>>($"{folder}/dialogues.json");
        script.areaDataSO = Content.Load<AreaDataSO>($"{folder}/rewards.json");
        script.gifts = script.areaDataSO.gifts;
        return script;
    }

    /// <summary>None for no id; an id that names no dialogue is an error.</summary>
    public DialogueConfig? GetDialogue(string? id) =>
        id is null ? null
        : _dialogues.GetValueOrDefault(id) is [_, ..] lines ? new DialogueConfig(id, lines)
        : throw new ContentException($"Case {areaId} has no dialogue \"{id}\".");
}

/// <summary>What a case costs and pays, by task number.</summary>
public sealed class AreaDataSO
{
    public required Dictionary<int, CurrencyRewardData> taskCostData;
    public required Dictionary<int, BaseReward[]> taskRewards;
    public required MurderMysteryGiftData[] gifts;
}

public sealed class OpeningScript
{
    public required OpeningScene[] scenes;
    public string? dialogue;
}

public sealed class OpeningScene
{
    public required Picture picture;
    [Term] public required string caption;
}
