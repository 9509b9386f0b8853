/*
 * Checks how labels fit, colour, translate and measure their text. Sizes are read from the label
 * and its node, while clipping and tags are judged by the colours that reach the fixture's bitmap.
 * The style is red, so blue or white pixels must come from the label or tag under test.
 */
using SkiaSharp;

namespace Brackwin.Engine.Tests;

public sealed class LabelTests : StageFixture
{
    private static readonly TextStyle Style = new(60, Red);

    [Fact]
    public void TextWrapsBeforeItShrinksAndStaysInItsBox()
    {
        const string Words = "The lamp went out at nine";
        // With height 0 the box grows with the lines and the text keeps its size of 60. The second
        // label is held to a height of 60, so it has to shrink.
        Label tall = Ui.AddChild(new Label(Style).Showing(Words).Sized(300, 0));
        Label tight = Ui.AddChild(new Label(Style with { Color = Blue }).Showing(Words).Sized(300, 60));
        Assert.Equal(60, tall.ShownSize);
        Assert.InRange(tall.Node.Size.Y, 200, 300);
        Assert.InRange(tight.ShownSize, 20, 35);
        Assert.True(Shows(SKColors.Blue));
        // A cover two units larger than the tight box on each side hides it; blue that still shows
        // would have been drawn outside the box.
        Ui.AddChild(new Solid(Red).Sized(304, 64));
        Assert.False(Shows(SKColors.Blue));
    }

    [Theory]
    [InlineData("H", false)]
    [InlineData("<color=#FFFFFF>H</color>", true)]
    [InlineData("<sprite=0>", true)]
    public void TagsReachThePixels(string text, bool showsWhite)
    {
        // The tag's number is an index into this list, so sprite 0 is the white picture.
        Markup.InlinePictures = [Picture.Parse("white")];
        Ui.AddChild(new Label(Style).Showing(text));
        Assert.Equal(showsWhite, Shows(SKColors.White));
    }

    [Fact]
    public void ATermFollowsTheLanguageUntilATextIsSet()
    {
        Label label = Ui.AddChild(new Label(Style));
        label.SetTerm("{0} coins", 5);
        float width = label.Node.Size.X;
        Terms.Language = Terms.Spanish;
        // "5 monedas" is longer than "5 coins", so a wider node shows that the text was measured
        // again.
        Assert.True(label.Node.Size.X > width);
        Assert.Equal("5 monedas", label.Text);
        // A text set directly cuts the tie to the term, so the next change of language must leave
        // it alone.
        label.Text = "none";
        Terms.Language = Terms.English;
        Assert.Equal("none", label.Text);
    }

    [Fact]
    public void AnAncestorsFirstHookSeesTheMeasuredText()
    {
        Label label = new Label(Style).Showing("Harbour");
        var widths = new List<float>();
        Probe view = Ui.AddChild(new Probe(_ => widths.Add(label.Node.Size.X)).With(label).Hidden());
        Step();
        view.Node.Active = true;
        // The first entry comes from the created hook, so the label inside must have been measured
        // before that hook ran.
        Assert.True(widths[0] > 100);
    }
}
