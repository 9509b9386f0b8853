/*
 * Plays the case file by clicking in a running game and reads the results from the saved story,
 * the energy and gem balances and the visible text. xUnit builds a new instance of the class for
 * each test, so no progress passes from one test to the next, and Dispose closes the game
 * afterwards.
 */
namespace Brackwin.Game.Tests;

public sealed class CaseFileTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ReachingAGift_OpensTheFileByItselfAndPaysIt()
    {
        _game.StartAtTask(1, 3).BeginTask().CollectTaskRewards();
        // Read after the task rewards are in, so that the 30 added below is the gift alone.
        int energy = _game.Energy;
        _game.WaitForText("21%");
        _game.Click("Close");

        Assert.Equal((1, energy + 30), (_game.Story.giftsClaimed, _game.Energy));
        Assert.Equal(1, _game.Preferences.GetInt("IsCaseOpenedFirstTime1"));
        _game.WaitForText("Play");
    }

    [Fact]
    public void OfTwoGiftsThatAreDue_EachOpeningPaysOne()
    {
        // Task 8 with the claim count put back to 0 leaves two gifts due at once. The first leaves
        // the gems at 50, the second adds 5.
        _game.StartAtTask(1, 8, save => save.Change<MetaPlayerData>(PrefsConstants.Meta_Player_Data, story => story.giftsClaimed = 0));
        _game.Click("Case");
        _game.Click("Close");
        Assert.Equal((1, 50), (_game.Story.giftsClaimed, _game.Gems));

        _game.Click("Case");
        _game.WaitFor<GiftRewardCollectView>();
        // Clicks until the view is gone, so the number of clicks it takes does not matter.
        while (_game.Shows<GiftRewardCollectView>())
        {
            _game.ClickAt(Screen.Rect.Center);
            _game.Wait(1);
        }
        _game.Click("Close");
        Assert.Equal((2, 55), (_game.Story.giftsClaimed, _game.Gems));
    }

    [Fact]
    public void OneTipIsOpenAtATime_AndGivesNothingAway()
    {
        _game.StartAtTask(1, 2).Click("Case");
        _game.WaitForText("7%");
        CaseFileUISlot card = _game.WaitFor<CaseFileView>().GetCaseFile(0);

        Assert.Equal("The Loose Fuse", TipAfterTapping(card.clueSlots[0]));
        Assert.Equal("Not Found", TipAfterTapping(card.evidenceSlot[EvidenceType.Killer]));
        Assert.Equal("Clue Not Found!", TipAfterTapping(card.clueSlots[1]));
        // The second tap on the same slot closes its tip.
        Assert.Null(TipAfterTapping(card.clueSlots[1]));

        string? TipAfterTapping(CaseFileTipSlot slot)
        {
            _game.Click(slot);
            _game.Wait(0.6f);
            // SingleOrDefault throws when two tooltips are up, which is what checks that one is
            // open at a time; null means none is.
            return _game.All<Tooltip>().SingleOrDefault()?.Node.GetAll<Label>().First(label => label.Node.Active).Text;
        }
    }
}
