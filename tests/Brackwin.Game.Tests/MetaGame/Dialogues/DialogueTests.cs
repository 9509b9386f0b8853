namespace Brackwin.Game.Tests;

public sealed class DialogueTests : IDisposable
{
    private const string Sheet = """
        Spoken,Emotion,Spoken Position,English,Spanish,Listener1,Emotion1,Listener1 Position
        Odile Brackwin,point,Far Left,A fuse does not unscrew itself.,Un fusible no se desenrosca solo.,Mrs Pennick,idle,right
        Odile Brackwin,cross,left,Not as a rule.,,,,
        """;

    private readonly GameDriver _game = new GameDriver().StartAtHome();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnImportedDialogue_IsStagedLineByLine_AndEndsOnce()
    {
        var dialogue = new DialogueConfig("sheet", []);
        dialogue.SetData(CSVReader.Read(Sheet));
        dialogue.AddNewDialogue();
        int ends = 0;
        Terms.Language = Terms.Spanish;
        MainUIManager.Instance.GetView<DialogueView>().ShowView(dialogue, () => ends++);

        _game.WaitForText("Un fusible no se desenrosca solo.");
        foreach (string part in (string[])["arm-raised", "mouth-talk", "eyes-shut"])
            _game.WaitUntil(() => Figure("Odile Brackwin").Rig.Node.Children.Any(node => node.Name == part && node.Active));
        Assert.True(GameDriver.CenterOf(Figure("Odile Brackwin")).X < GameDriver.CenterOf(Figure("Mrs Pennick")).X);
        Assert.NotEqual(Color.White, Figure("Mrs Pennick").Rig.Tint);

        _game.Click("Next");
        Assert.Equal(DialogueCharacterView.ImageScale, Assert.Single(_game.All<DialogueCharacterView>()).Node.Scale.X, 0.001f);
        _game.Click("Next");
        Assert.False(_game.Shows<DialogueCharacterView>() || _game.Sees("Odile Brackwin"));

        _game.Click("Next");
        _game.ClickAt(Screen.Rect.Center);
        Assert.Equal(0, ends);
        _game.Wait(1);
        Assert.Equal(1, ends);
    }

    private DialogueCharacterView Figure(string name) => _game.All<DialogueCharacterView>().Single(figure => figure.Node.Name == name);
}
