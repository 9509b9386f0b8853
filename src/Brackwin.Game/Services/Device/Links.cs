namespace Brackwin.Game.Services;

public static class Links
{
    /// <summary>
    /// Opens the page. Where it has no address, or the system will not open it, the game answers itself: the terms and the privacy
    /// policy are its own to show, and for the others it says where to turn instead.
    /// </summary>
    public static void Open(Link link, string query = "")
    {
        string address = GameRun.Platform.Links.AddressOf(link);
        if (address.Length == 0)
            Log.Warning($"No address is set for {link}.");
        else if (GameRun.Platform.Links.Open(address + query))
            return;

        GlobalUIManager views = GlobalUIManager.Instance;
        switch (link)
        {
            case Link.StorePage:
                Tell("Store Page", "Brackwin cannot open a store page from here. Look for new editions, and leave your rating, wherever you found the game.");
                break;
            case Link.SupportMail:
                Tell("Write to Us", "Brackwin cannot start a letter from here. Thank you for thinking of us: pass your word on wherever you found the game.");
                break;
            case Link.TermsOfService or Link.PrivacyPolicy:
                views.GetView<DocumentReader>().ShowView(link);
                break;
        }

        void Tell(string heading, string message) => views.GetView<MessagePopup>().ShowView(heading, message, "OK", null, keepCloseButton: true);
    }

    public static void MailSupport(string subject) => Open(Link.SupportMail, $"?subject={Uri.EscapeDataString(subject)}&body=");
}
