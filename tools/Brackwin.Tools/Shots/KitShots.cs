/*
 * Shows the interface kit itself instead of a screen of the game. A sheet laid over the home
 * screen holds one example of many controls in their different states, and is photographed first.
 * The sheet is then hidden and the home screen's two entry columns are filled with buttons for a
 * second picture.
 */
namespace Brackwin.Tools.Shots;

internal sealed class KitShots : IShotSet
{
    private static readonly string[] EntryIcons = ["calendar", "bell", "treat", "gift", "map", "gem", "token", "energy", "star", "ad", "puzzle"];

    public void Take(Studio studio)
    {
        GameDriver game = studio.NewGame().StartAtHome();
        var bar = new ProgressBar(384, fill: "kit/bar-plum");
        var badge = new Badge();
        var counter = new Counter("icons/coin", 264, () => { });
        var tip = new Tooltip(Kit.Heading("Continue", 360), Kit.Caption("Tap to Continue", 360));
        // Two buttons with the same label and width, so that the held and the disabled look can be
        // compared side by side in one row.
        KitButton disabled = Kit.Button("Claim", null, width: 240), pressed = Kit.Button("Claim", null, width: 240);
        Image prize = Kit.Icon("items/lights-5", 168);
        Node sheet = MainUIManager.Instance.Canvas.Node.AddChild(new Node().Stretched()).With(
            Kit.Dim(),
            new PopupFrame("Tap to Continue", () => { },
                Kit.Body().Showing($"Text with <b>emphasis</b>, which wraps, and pictures: {InlineIcons.Gem} 20 {InlineIcons.Clock} 1:42"),
                new Grid(3, 24, Enum.GetValues<ButtonColor>().Select(color => Kit.Button("Play", null, color, 240))),
                new Row(24, pressed, disabled, Kit.Tile("icons/shop", null, "Free").With(badge.At(Anchor.TopRight, -12, -12))),
                new Row(48, counter, Badge.Alert(), Badge.Tick(), Kit.Pill(out Label timer)),
                new Row(24, bar, new Switch(_ => { }) { IsOn = true }, new Switch(_ => { })).Zoomed(0.95f),
                new Column(-12, new Row(0, new Tab("Play", null) { IsSelected = true }, new Tab("Claim", null)), Kit.Card(Kit.Heading("Continue", 600))),
                Kit.Well(new Row(96, Kit.Seal("Free"), new Node().Sized(168).With(Kit.Sunburst(300), prize), Kit.Field("Amount", 240)))),
            tip);
        bar.Show(80, 100);
        badge.Show(3);
        (counter.Label.Text, timer.Text, disabled.Interactable) = ("1240", "12m 30s", false);
        tip.PointAt(prize.Node);
        Sparkles.Play(Sparkles.Confetti, sheet);
        // Pressed and not released, which keeps the button in its held state for the shot.
        game.PressAt(GameDriver.CenterOf(pressed));
        game.Wait(0.3f);
        studio.Shot("kit");

        sheet.Active = false;
        HomeView home = MainUIManager.Instance.GetView<HomeView>();
        // Even indexes go left and odd ones right; the remainders mix the decorations. Index 5,
        // "gem", goes right with an alert and no timer, while index 8, "star", goes left with a
        // badge of 8 and no timer.
        foreach ((int i, string icon) in EntryIcons.Index())
        {
            EntryButton entry = (i % 2 == 0 ? home.leftEntries : home.rightEntries).AddChild(new EntryButton($"icons/{icon}", null));
            entry.ShowTimer(i % 3 == 2 ? null : "23h 59m");
            entry.Badge.Show(i % 4 == 0 ? i : 0);
            entry.Alert.Node.Active = i % 4 == 1;
        }
        studio.Shot("entry-buttons");
    }
}
