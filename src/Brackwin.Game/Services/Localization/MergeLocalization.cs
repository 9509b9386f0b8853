namespace Brackwin.Game.Services;

/// <summary>The game's way to its translations. A missing term is logged and shows as itself.</summary>
public static class MergeLocalization
{
    public static string GetTranslate(string term, params object[] parameters) => Terms.Translate(term, parameters);

    public static string GetTranslateInParticularLanguage(string term, string language) => Terms.TranslateInto(language, term);

    public static void SetTerm(Label text, string term) => text.SetTerm(term);
}
