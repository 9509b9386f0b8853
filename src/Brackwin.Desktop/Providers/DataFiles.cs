using Newtonsoft.Json;

namespace Brackwin.Desktop;

/// <summary>The providers' own small files in the data folder. A disk that fails them is logged, and the game goes on.</summary>
internal static class DataFiles
{
    /// <summary>Null when there is no such file. One that can't be read is moved aside, so that the next write does not destroy it.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<T>(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} can't be read: {exception.Message}");
            TryWrite(path, () => File.Move(path, $"{path}.damaged", overwrite: true));
            return null;
        }
    }

    /// <summary>A kill in the middle leaves the old file whole.</summary>
    public static void Write(string path, object value) => TryWrite(path, () =>
    {
        File.WriteAllText($"{path}.new", JsonConvert.SerializeObject(value, Formatting.Indented));
        File.Move($"{path}.new", path, overwrite: true);
    });

    public static void TryWrite(string path, Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Path.GetFileName(path)} can't be written: {exception.Message}");
        }
    }
}
