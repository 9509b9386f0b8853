namespace Brackwin.Desktop;

public sealed class DesktopLinkOpener(DesktopSettings settings) : ILinkOpener
{
    /// <summary>Hands an address to the system and says whether it was taken. There is none without a window.</summary>
    public Func<string, bool>? SystemOpener { get; set; }

    public string AddressOf(Link link) => settings.Links.GetValueOrDefault(link) ?? "";

    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("https" or "mailto"))
            Log.Error($"\"{address}\" is neither an https nor a mailto address, and is not opened.");
        else if (SystemOpener?.Invoke(uri.AbsoluteUri) != true)
            Log.Error($"{uri.AbsoluteUri} could not be opened.");
        else
            return true;
        return false;
    }
}
