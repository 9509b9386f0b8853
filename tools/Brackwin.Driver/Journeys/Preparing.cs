using Brackwin.Desktop;
using Brackwin.Engine.Storage;
using Newtonsoft.Json.Linq;

namespace Brackwin.Driver;

/// <summary>Remote values and saved records: setting them up for a launch, and reading them back.</summary>
public static class Preparing
{
    extension(GameDriver game)
    {
        /// <summary>Changes a section from the next launch on, as in <c>WithRemote&lt;EnergyConfig&gt;(new { adsPerDay = 1 })</c>.</summary>
        /// <param name="values">The members to change; or a string, which is the section's whole text.</param>
        public GameDriver WithRemote<TSection>(object values) where TSection : BaseConfig
        {
            string path = Path.Combine(game.DataFolder, DesktopRemoteValues.FileName);
            JObject sections = File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
            sections[typeof(TSection).Name] = JToken.FromObject(values);
            File.WriteAllText(path, sections.ToString());
            return game;
        }

        /// <summary>The record that has reached the store under a key of <see cref="PrefsConstants"/>.</summary>
        public T Saved<T>(string key) => game.Preferences.Read<T>(key) ?? throw game.Failure($"Nothing is saved under \"{key}\".");
    }

    extension(PreferenceStore save)
    {
        public void Put<T>(string key, T record) => save.SetString(key, SerializeUtility.SerializeObject(record));

        public T? Read<T>(string key) => save.HasKey(key) ? SerializeUtility.DeserializeObject<T>(save.GetString(key)) : default;

        /// <summary>Changes the saved record, or a new one if there is none.</summary>
        public void Change<T>(string key, Action<T> change) where T : new()
        {
            T record = save.Read<T>(key) ?? new T();
            change(record);
            save.Put(key, record);
        }
    }
}
