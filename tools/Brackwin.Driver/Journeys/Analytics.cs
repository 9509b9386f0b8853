using Newtonsoft.Json.Linq;

namespace Brackwin.Driver;

/// <summary>What the game has reported, over all launches, oldest first.</summary>
public static class Analytics
{
    extension(GameDriver game)
    {
        /// <summary>Such as "Ads_Data:Energy Purchase".</summary>
        public List<string> DesignPaths => [.. game.AnalyticsLines("design").Select(line => (string)line["path"]!)];

        /// <summary>Such as "Language(Location=Settings, Language=Spanish)" or "Game Start()".</summary>
        public List<string> NamedEvents =>
        [
            .. from line in game.AnalyticsLines("event")
               let parameters = line["parameters"]!.Children<JProperty>().Select(parameter => $"{parameter.Name}={parameter.Value}")
               select $"{line["name"]}({string.Join(", ", parameters)})",
        ];

        /// <summary>Such as "Sink gem 10 purchase energy".</summary>
        public List<string> ResourceEvents => game.AnalyticsValues("resource");

        /// <summary>The values of each line of a kind, with blanks between them: "progression", "ad", "business" or "crashKey".</summary>
        public List<string> AnalyticsValues(string kind) =>
        [
            .. from line in game.AnalyticsLines(kind)
               select string.Join(' ', line.Properties().Where(member => member.Name is not ("time" or "kind")).Select(member => member.Value)),
        ];

        public IEnumerable<JObject> AnalyticsLines(string kind) => game.Platform.AnalyticsFile.Read().Where(line => (string?)line["kind"] == kind);
    }
}
