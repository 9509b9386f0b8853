namespace Brackwin.Engine;

/// <summary>
/// The translations in content/texts. A term is its own English text unless it has an "en". One stored as "Category/term" is also
/// found by its bare name.
/// </summary>
public static class Terms
{
    public const string English = "English";
    public const string Spanish = "Spanish";

    private static readonly RunLocal<Table> Current = new(() => new Table());

    public static IReadOnlyList<string> Languages { get; } = [English, Spanish];

    /// <summary>Setting it retranslates every bound label.</summary>
    public static string Language
    {
        get => Current.Value.Language;
        set
        {
            Current.Value.Language = Languages.Contains(value) ? value : English;
            foreach (Label label in Stage.Current.Root.GetAll<Label>())
                label.FollowLanguage();
        }
    }

    public static IReadOnlyCollection<string> All => Current.Value.Entries.Keys;

    /// <summary>The terms that were asked for in this run and do not exist.</summary>
    public static IReadOnlyCollection<string> Missing => Current.Value.Missing;

    public static bool Has(string term) => Current.Value.Find(term) is not null;

    /// <summary>Whether the term has a text in every language: its key is the English one unless it gives another.</summary>
    public static bool IsInEveryLanguage(string term) =>
        Current.Value.Find(term) is { } entry && !string.IsNullOrWhiteSpace(entry.Es) && (entry.En is null || !string.IsNullOrWhiteSpace(entry.En));

    /// <summary>The text with its {0}, {1}, ... filled in. A missing term is logged and shows as itself.</summary>
    public static string Translate(string term, params object[] parameters)
    {
        string text = TranslateInto(Language, term);
        for (int i = 0; i < parameters.Length; i++)
            text = text.Replace($"{{{i}}}", parameters[i].ToString());
        return text;
    }

    public static string TranslateInto(string language, string term)
    {
        if (Current.Value.Find(term) is { } entry)
            return language == Spanish ? entry.Es : entry.En ?? term;
        if (term.Length > 0 && Current.Value.Missing.Add(term))
            Log.Warning($"<color=red>{term} Word Can not be found !!!</color>");
        return term;
    }

    private sealed class Entry
    {
        public string? En { get; init; }

        public required string Es { get; init; }
    }

    private sealed class Table
    {
        private readonly List<string> _categories = [];

        public Table()
        {
            foreach (string file in Content.Files("texts", "*.json"))
            {
                foreach ((string term, Entry entry) in Content.Load<Dictionary<string, Entry>>(file))
                    Entries.TryAdd(term, entry);
            }
            _categories.AddRange(Entries.Keys.Select(term => term[..(term.IndexOf('/') + 1)]).Where(prefix => prefix.Length > 1).Distinct());
        }

        public Dictionary<string, Entry> Entries { get; } = [];

        public HashSet<string> Missing { get; } = [];

        public string Language { get; set; } = English;

        public Entry? Find(string term) => Entries.GetValueOrDefault(term) ?? FindInCategories(term);

        private Entry? FindInCategories(string term) =>
            _categories.Select(category => Entries.GetValueOrDefault(category + term)).FirstOrDefault(entry => entry is not null);
    }
}
