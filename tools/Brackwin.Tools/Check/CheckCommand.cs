/*
 * Starts a game on the chosen content and hands it the list of faults; if the start fails, the
 * command reports and stops there. Otherwise ReadTheRest loads what the start left unread, and
 * then Lint and PictureAndCueUse add to the same list. The loading has to come first, because
 * Lint.Run reports a JSON file as unread when it is absent from Content.Read. The exit code is 0
 * only when the list stays empty.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;

namespace Brackwin.Tools.Check;

/// <summary>
/// Lints all the content, so that bad data fails the build and never reaches a player. The game itself reads every file, strictly, on a
/// late-game save; what it leaves unread for now is read as the game would read it later. Then each value is checked against the rest.
/// </summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var content = new Option<string>("--content") { Description = "The content to check; the game's own by default." };
        var command = new Command("check", "Reads all the content as the game does and checks that what it names exists.") { content };
        command.SetAction(args => Check(args.GetValue(content) ?? Content.Locate(), Console.Out));
        return command;
    }

    public static int Check(string contentFolder, TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        var faults = new List<string>();
        using var game = new GameDriver { ContentFolder = contentFolder, ContentFaults = faults };
        try
        {
            game.StartAtLevel(30, save => save.SetBalances(xpLevel: 20)).ClosePopups();
        }
        catch (Exception exception)
        {
            // The thrown message may already be in the list, so Distinct keeps it from being
            // printed or counted twice. The later checks are skipped, since they examine what a
            // started game has read.
            faults.Add(Describe(exception));
            foreach (string fault in faults.Distinct())
                output.WriteLine(fault);
            output.WriteLine($"{Count(faults.Distinct().Count())}: the game cannot start on this content.");
            return 1;
        }
        ReadTheRest(faults);
        var figures = new Lint(faults);
        figures.Run();
        figures.CheckOrderSources();
        figures.CheckRewardKinds();
        figures.CheckChainSources();
        figures.CheckDiscoveryBook();
        figures.CheckTermsAskedFor();
        faults.AddRange(PictureAndCueUse.Find());

        foreach (string fault in faults)
            output.WriteLine(fault);
        output.WriteLine($"{figures.Files} files, {figures.Items} item ids, {figures.Terms} terms, {figures.Pictures} pictures, {figures.Sounds} sounds, "
            + $"{figures.Products} products checked in {clock.Elapsed.TotalSeconds:0.0} s.");
        output.WriteLine(faults.Count == 0 ? "The content is sound." : $"{Count(faults.Count)} in the content.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>What the game reads only when a player gets to it.</summary>
    private static void ReadTheRest(List<string> faults)
    {
        // The spreads are evaluated before the first reader runs, so LongOrders sees only what the
        // start has read.
        Action[] readers =
        [
            () => CaseScript.LoadAll(),
            () => DailyTaskDataSO.Load(),
            () => Content.Load<ShopDataSO>("shop/shop.json"),
            .. LongOrders(),
            .. RemoteServicesManager.Instance.remoteConfigManager.AllSections.Select(section => (Action)section.CheckDefault),
            .. Enum.GetValues<SoundType>().Where(cue => cue != SoundType.None).Select(cue => (Action)(() => GameRun.LoadScore(cue.ToString()))),
        ];
        foreach (Action read in readers)
        {
            // A ContentException becomes a fault and the next reader still runs; an exception of
            // another kind ends the command.
            try
            {
                read();
            }
            catch (ContentException exception)
            {
                faults.Add(exception.Message);
            }
        }
    }

    /// <summary>
    /// Each order gives two actions that call a getter and drop its value, so only a failure to
    /// read counts.
    /// </summary>
    private static IEnumerable<Action> LongOrders() =>
        Content.Read.TryGetValue("long-orders/orders.json", out object? chain)
            ? ((LongOrderChain)chain).longOrders.SelectMany(order => new Action[] { () => _ = order.announcementConversation, () => _ = order.completeConversation })
            : [];

    private static string Count(int faults) => faults == 1 ? "1 fault" : $"{faults} faults";

    /// <summary>
    /// Unwraps by recursion: a DriverException around a TargetInvocationException around a third
    /// exception gives the third one's message. A wrapper with nothing inside gives its own.
    /// </summary>
    private static string Describe(Exception exception) =>
        exception is TargetInvocationException or DriverException && exception.InnerException is { } inner ? Describe(inner) : exception.Message;
}
