using System.Text.RegularExpressions;

namespace Brackwin.Engine;

/// <summary>A word or part of one, a space, a line break or an inline picture. Its width is for a font size of 1.</summary>
internal readonly record struct TextRun(string Text, float Width, FontWeight Weight, Color? Color, Picture? Picture = null)
{
    public bool IsSpace => Text == " ";

    public bool IsBreak => Text == "\n";
}

/// <summary>The tags that texts may hold: &lt;b&gt;, &lt;color=#RRGGBB&gt; and &lt;sprite=3&gt;. Anything else is shown as it is.</summary>
public static partial class Markup
{
    internal const float PictureSize = 1.15f;

    private static readonly RunLocal<IReadOnlyList<Picture>> Pictures = new(() => []);

    /// <summary>The pictures that &lt;sprite=N&gt; shows.</summary>
    public static IReadOnlyList<Picture> InlinePictures { get => Pictures.Value; set => Pictures.Value = value; }

    public static string Strip(string text) => Tag().Replace(text, "");

    internal static List<TextRun> Parse(string text, TextStyle style)
    {
        List<TextRun> runs = [];
        bool bold = false;
        Color? color = null;
        foreach (Match match in Token().Matches(text))
        {
            string token = match.Value;
            FontWeight weight = bold ? FontWeight.Bold : style.Weight;
            if (token is "<b>" or "</b>")
                bold = token == "<b>";
            else if (token == "</color>" || match.Groups["color"].Success)
                color = Color.TryParse(match.Groups["color"].ValueSpan, out Color parsed) ? parsed : null;
            else if (int.TryParse(match.Groups["sprite"].ValueSpan, out int index) && index < InlinePictures.Count)
                runs.Add(new TextRun("", PictureSize, weight, null, InlinePictures[index]));
            else
                runs.Add(new TextRun(token, token == "\n" ? 0 : Fonts.Measure(token, weight), weight, color ?? (bold ? style.Emphasis : null)));
        }
        return runs;
    }

    private const string Tags = @"</?b>|</color>|<color=(?<color>#\w+)>|<sprite=(?<sprite>\d+)>";

    [GeneratedRegex(Tags)]
    private static partial Regex Tag();

    [GeneratedRegex(Tags + @"|[ \n<]|[^ \n<]+")]
    private static partial Regex Token();
}
