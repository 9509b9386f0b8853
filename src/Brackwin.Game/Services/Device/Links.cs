namespace Brackwin.Game.Services;

public static class Links
{
    public static void Open(Link link, string query = "")
    {
        string address = GameRun.Platform.Links.AddressOf(link);
        if (address.Length == 0)
            Log.Warning($"No address is set for {link}.");
        else
            GameRun.Platform.Links.Open(address + query);
    }

    public static void MailSupport(string subject) => Open(Link.SupportMail, $"?subject={Uri.EscapeDataString(subject)}&body=");
}
