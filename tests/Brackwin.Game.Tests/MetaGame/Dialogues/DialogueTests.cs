/*
 * Stages dialogues in the real DialogueView and checks who stands where, who is lit, which bubble
 * speaks and when the end is reported. One test takes the path of an import, from CSV text through
 * DialogueConfig to the view; the other builds its lines in code with Line and Character. Both
 * start from the home screen, step on with the Next button, and look up figures and bubbles among
 * the live views after every step, since the cast changes from line to line.
 */
namespace Brackwin.Game.Tests;

public sealed class DialogueTests : IDisposable
{
    /// <summary>
    /// The second row has neither a Spanish text nor a listener, so it covers empty cells as well
    /// as a figure that has to leave.
    /// </summary>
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
        // Set before ShowView, because the first line is expected in Spanish.
        Terms.Language = Terms.Spanish;
        MainUIManager.Instance.GetView<DialogueView>().ShowView(dialogue, () => ends++);

        _game.WaitForText("Un fusible no se desenrosca solo.");
        // The parts are awaited one after another, so they need not be active in the same step.
        foreach (string part in (string[])["arm-raised", "mouth-talk", "eyes-shut"])
            _game.WaitUntil(() => Figure("Odile Brackwin").Rig.Node.Children.Any(node => node.Name == part && node.Active));
        Assert.True(GameDriver.CenterOf(Figure("Odile Brackwin")).X < GameDriver.CenterOf(Figure("Mrs Pennick")).X);
        Assert.NotEqual(Color.White, Figure("Mrs Pennick").Rig.Tint);

        _game.Click("Next");
        // Mrs Pennick is no listener of the second line and has left. The speaker stays the same
        // and must still have the full speaker's scale, so no wait for growing stands here.
        Assert.Equal(DialogueCharacterView.ImageScale, Assert.Single(_game.All<DialogueCharacterView>()).Node.Scale.X, 0.001f);
        _game.Click("Next");
        Assert.False(_game.Shows<DialogueCharacterView>() || _game.Sees("Odile Brackwin"));

        // The figures are gone by now. These extra clicks must neither bring the callback forward
        // nor cause a second one: the count is still 0 here and exactly 1 a second later.
        _game.Click("Next");
        _game.ClickAt(Screen.Rect.Center);
        Assert.Equal(0, ends);
        _game.Wait(1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void EachLineIsSaidInItsSpeakersBubble_WithNameAndTailOnlyForANamedSpeaker()
    {
        DialogueConfig dialogue = new("sides", [
            Line("Every lamp in the harbour out!", ("Mrs Pennick", CharacterPosition.Right)),
            Line("Then we had better light one.", ("Odile Brackwin", CharacterPosition.Left), ("Mrs Pennick", CharacterPosition.Right)),
            Line("The clock ticks on.", ("", CharacterPosition.Left)),
            Line("Nine, it says. Or so it would like us to think.", ("Odile Brackwin", CharacterPosition.Left)),
        ]);
        MainUIManager.Instance.GetView<DialogueView>().ShowView(dialogue, null);

        // A speaker alone on the right leaves the left side empty, and grows into the light.
        _game.WaitForText("Every lamp in the harbour out!");
        AssertSaidIn("Right bubble", "Mrs Pennick");
        Assert.Equal((false, true), FigureSides());
        _game.WaitUntil(() => Figure("Mrs Pennick").Node.Scale.X > DialogueCharacterView.ImageScale - 0.001f);

        // With a listener both sides stand, and the listener is dimmed.
        _game.Click("Next");
        _game.WaitForText("Then we had better light one.");
        AssertSaidIn("Left bubble", "Odile Brackwin");
        Assert.Equal((true, true), FigureSides());
        // Half a second is enough for both changes of size: the new speaker has grown to
        // ImageScale and the former one is back at 1.
        _game.Wait(0.5f);
        Assert.Equal((DialogueCharacterView.ImageScale, 1), (Figure("Odile Brackwin").Node.Scale.X, Figure("Mrs Pennick").Node.Scale.X));
        Assert.NotEqual(Color.White, Figure("Mrs Pennick").Rig.Tint);

        // Narration has no name plate and no tail, and stages no one.
        _game.Click("Next");
        _game.WaitForText("The clock ticks on.");
        AssertSaidIn("Left bubble", null);
        Assert.False(_game.Shows<DialogueCharacterView>());

        // After narration the name plate and tail must return, and a lone speaker on the left
        // leaves the right side empty.
        _game.Click("Next");
        _game.WaitForText("Nine, it says. Or so it would like us to think.");
        AssertSaidIn("Left bubble", "Odile Brackwin");
        Assert.Equal((true, false), FigureSides());
    }

    private static Dialogue Line(string text, (string Name, CharacterPosition Side) speaker, params (string Name, CharacterPosition Side)[] listeners) => new()
    {
        speakerConfig = Character(speaker),
        listeners = [.. listeners.Select(Character)],
        dialogue = new() { [Terms.English] = text },
    };

    private static DialogueCharacterConfig Character((string Name, CharacterPosition Side) character) =>
        new() { characterName = character.Name, positoin = character.Side };

    /// <summary>
    /// Expects a single bubble on screen, the one with the given name; a null speaker stands for
    /// narration.
    /// </summary>
    private void AssertSaidIn(string bubbleName, string? speaker)
    {
        DialogueBubble bubble = Assert.Single(_game.All<DialogueBubble>());
        Assert.Equal(bubbleName, bubble.Node.Name);
        Assert.True(GameDriver.IsVisible(bubble.backgroundImage.Node));
        // The two asserts work as a pair. With a speaker, the "and" demands that plate and tail
        // are both visible; without one, the "or" demands that both are hidden. Either assert
        // alone would let a bubble with just one of them pass in one of the two cases.
        Assert.Equal(speaker is not null, GameDriver.IsVisible(bubble.namePlate.Node) && GameDriver.IsVisible(bubble.dialogueArrow));
        Assert.Equal(speaker is not null, GameDriver.IsVisible(bubble.namePlate.Node) || GameDriver.IsVisible(bubble.dialogueArrow));
        if (speaker is not null)
            Assert.True(_game.Sees(speaker));
    }

    /// <summary>
    /// Reads the active flags of the Left and Right nodes below Figures, so a lone speaker on the
    /// left gives (true, false).
    /// </summary>
    private (bool Left, bool Right) FigureSides()
    {
        Node figures = _game.All<DialogueStage>().Single().Node.Children.Single(node => node.Name == "Figures");
        bool Stands(string side) => figures.Children.Single(node => node.Name == side).Active;
        return (Stands("Left"), Stands("Right"));
    }

    /// <summary>
    /// Finds a figure by its node name, which is the character's name; Single throws if that figure
    /// is missing or stands there twice.
    /// </summary>
    private DialogueCharacterView Figure(string name) => _game.All<DialogueCharacterView>().Single(figure => figure.Node.Name == name);
}
