using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brackwin.Tools.Import;

/// <summary>
/// Where each value of a hand-laid JSON file stands in its text, so that an import can change a value and leave every other character,
/// the layout included, as the author wrote it.
/// </summary>
internal sealed class JsonText
{
    private readonly List<(int Start, int End, string Text)> _edits = [];

    private JsonText(string text) => (Text, Root) = (text, new Scanner(text).Document());

    public string Text { get; }

    public Span Root { get; }

    public static JsonText Read(string text) => new(text);

    /// <summary>The value in place of the one at <paramref name="span"/>.</summary>
    public void Replace(Span span, JToken value) => _edits.Add((span.Start, span.End, Compact(value)));

    /// <summary>A member added after the last character of <paramref name="after"/>, on its line.</summary>
    public void InsertAfter(Span after, string name, JToken value) =>
        _edits.Add((after.End, after.End, $", {JsonConvert.ToString(name)}: {Compact(value)}"));

    /// <summary>Takes out a member of <paramref name="parent"/> with the comma that joins it to its neighbour.</summary>
    public void Remove(Span parent, string name)
    {
        int index = parent.Members.FindIndex(member => member.Name == name);
        (string _, int nameStart, Span value) = parent.Members[index];
        _edits.Add(index > 0
            ? (parent.Members[index - 1].Value.End, value.End, "")
            : (nameStart, index + 1 < parent.Members.Count ? parent.Members[index + 1].NameStart : value.End, ""));
    }

    /// <summary>The text with every edit made.</summary>
    public string Edited()
    {
        string text = Text;
        // From the end, and of two at one place the later first, so that they read in the order they were made.
        foreach ((int start, int end, string replacement) in _edits.Index().OrderByDescending(edit => edit.Item.Start).ThenByDescending(edit => edit.Index)
                     .Select(edit => edit.Item))
            text = string.Concat(text.AsSpan(0, start), replacement, text.AsSpan(end));
        return text;
    }

    public JToken Value(Span span) => JToken.Parse(Text[span.Start..span.End]);

    /// <summary>Objects and lists of the short kind the content writes on one line: { "a": 1, "b": [2, 3] }.</summary>
    public static string Compact(JToken value) => value switch
    {
        JObject members => members.Count == 0 ? "{}" : $"{{ {string.Join(", ", members.Properties().Select(member => $"{JsonConvert.ToString(member.Name)}: {Compact(member.Value)}"))} }}",
        JArray items => $"[{string.Join(", ", items.Select(Compact))}]",
        _ => value.ToString(Formatting.None),
    };

    /// <summary>A value's place in the text: from its first character to just after its last, with its members or items.</summary>
    public sealed record Span(int Start, int End, List<(string Name, int NameStart, Span Value)> Members, List<Span> Items)
    {
        public Span? this[string name] => Members.Find(member => member.Name == name).Value;
    }

    private sealed class Scanner(string text)
    {
        private int _at;

        public Span Document()
        {
            Span root = Value();
            Blank();
            return _at == text.Length ? root : throw Fault("more follows the value");
        }

        private Span Value()
        {
            Blank();
            int start = _at;
            if (_at >= text.Length)
                throw Fault("the text ends early");
            switch (text[_at])
            {
                case '{':
                    var members = new List<(string, int, Span)>();
                    _at++;
                    while (Next() != '}')
                    {
                        if (members.Count > 0)
                            Expect(',');
                        Blank();
                        int nameStart = _at;
                        string name = JToken.Parse(text[nameStart..StringEnd()]).ToString();
                        Expect(':');
                        members.Add((name, nameStart, Value()));
                    }
                    _at++;
                    return new Span(start, _at, members, []);
                case '[':
                    var items = new List<Span>();
                    _at++;
                    while (Next() != ']')
                    {
                        if (items.Count > 0)
                            Expect(',');
                        items.Add(Value());
                    }
                    _at++;
                    return new Span(start, _at, [], items);
                case '"':
                    StringEnd();
                    return new Span(start, _at, [], []);
                default:
                    while (_at < text.Length && (char.IsAsciiLetterOrDigit(text[_at]) || text[_at] is '-' or '+' or '.'))
                        _at++;
                    return _at > start ? new Span(start, _at, [], []) : throw Fault($"'{text[_at]}' begins no value");
            }
        }

        /// <summary>Moves past the string that begins here, and says where it ends.</summary>
        private int StringEnd()
        {
            if (text[_at] != '"')
                throw Fault("a name is expected");
            for (_at++; _at < text.Length && text[_at] != '"'; _at++)
            {
                if (text[_at] == '\\')
                    _at++;
            }
            _at++;
            return _at <= text.Length ? _at : throw Fault("a string does not end");
        }

        private char Next()
        {
            Blank();
            return _at < text.Length ? text[_at] : throw Fault("the text ends early");
        }

        private void Expect(char mark)
        {
            if (Next() != mark)
                throw Fault($"'{mark}' is expected");
            _at++;
        }

        private void Blank()
        {
            while (_at < text.Length && char.IsWhiteSpace(text[_at]))
                _at++;
        }

        private ContentException Fault(string why) =>
            new($"character {_at.ToString(CultureInfo.InvariantCulture)}: {why}");
    }
}
