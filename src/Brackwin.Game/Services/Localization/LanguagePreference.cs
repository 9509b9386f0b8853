namespace Brackwin.Game.Services;

/// <summary>The chosen language. It has a key of its own, since the loading screen speaks before the settings are read.</summary>
public static class LanguagePreference
{
    public const string Key = "Language";

    public static void Restore() => Terms.Language = GameRun.Preferences.GetString(Key, Terms.English);

    public static void Choose(string language)
    {
        GameRun.Preferences.SetString(Key, language);
        Terms.Language = language;
    }
}
