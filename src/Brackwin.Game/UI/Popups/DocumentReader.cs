/*
 * Shows one of several documents in a shared popup. The constructor loads them all and builds a
 * hidden page for each; showing one then only sets the title, switches the pages and resets the
 * scroll. Callers should use the overload that takes a Link, since it is what picks the page.
 */
namespace Brackwin.Game.UI;

/// <summary>The game's own terms of service and privacy policy, in the player's language, in a page that scrolls.</summary>
public sealed class DocumentReader : BaseView
{
    private const string DocumentsFile = "services/documents.json";
    private const float PageWidth = Kit.PopupWidth - 48;

    private readonly Dictionary<Link, (string Title, Node Page)> _documents = [];
    private readonly PopupFrame _frame;
    private readonly ScrollView _scroll;

    public DocumentReader()
    {
        var pages = new Column(0).Sized(PageWidth, 0);
        foreach ((Link link, Document document) in Content.Load<Dictionary<Link, Document>>(DocumentsFile))
        {
            Column page = new Column(24, document.paragraphs.Select(Paragraph)) { Padding = new Insets(12, 24, 12, 36) }.Sized(PageWidth, 0).Hidden();
            pages.With(page);
            // Kept by link, so that ShowView can find title and page without loading the file
            // again.
            _documents[link] = (document.title, page.Node);
        }
        _frame = Popup(null, OnCloseButtonClick,
            Kit.Well(_scroll = new ScrollView(Axis.Vertical, pages).Named("Page").Sized(PageWidth, 1080)),
            Kit.Button("OK", OnCloseButtonClick, width: 432));
    }

    /// <summary>
    /// The link must be a key in the documents file, or the lookup throws before anything is shown.
    /// </summary>
    public void ShowView(Link document)
    {
        (string title, Node shown) = _documents[document];
        _frame.Title.SetTerm(title);
        // Goes through all pages, so the one shown before is switched off in the same pass.
        foreach ((_, Node page) in _documents.Values)
            page.Active = page == shown;
        // The scroll view is shared, and would otherwise keep the place reached in the previous
        // document.
        _scroll.NormalizedPosition = 1;
        ShowView();
    }

    // Where a paragraph says {0}, it names the data folder.
    private static Label Paragraph(string term)
    {
        Label paragraph = new Label(TextStyles.Body with { Alignment = Anchor.Left }).Sized(PageWidth - 24, 0);
        paragraph.SetTerm(term, GameRun.Platform.DataFolder);
        return paragraph;
    }

    private sealed class Document
    {
        [Term]
        public required string title { get; init; }

        [Term]
        public required List<string> paragraphs { get; init; }
    }
}
