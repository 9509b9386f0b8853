namespace Brackwin.Desktop;

/// <summary>A random id that says nothing about the machine. It has a file of its own, so that wiping the saves keeps it.</summary>
internal static class DeviceIdFile
{
    public static string ReadOrCreate(string dataFolder)
    {
        string path = Path.Combine(dataFolder, "device-id.json");
        if (DataFiles.Read<string>(path) is { Length: > 0 } known)
            return known;
        string id = Guid.NewGuid().ToString("N");
        DataFiles.Write(path, id);
        return id;
    }
}
