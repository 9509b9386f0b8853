/*
 * Spoils one entry of the shipped pass content at a time and checks that reading it throws with a
 * message naming the mismatch.
 */
using Newtonsoft.Json.Linq;

namespace Brackwin.Game.Tests;

public sealed class AdPassContentTests : BareStage
{
    [Theory]
    [InlineData("screen.rewardCards[4]", "4 cards for 5 steps")]
    [InlineData("rewards[4]", "5 cards for 4 steps")]
    [InlineData("iapPackId", "the store has no product \"\"")]
    public void A_ladder_that_the_screen_or_the_store_cannot_serve_fails_to_load(string spoiled, string fault)
    {
        JObject pass = JObject.Parse(Content.ReadText(AdPassDataSO.Path));
        // A plain value is blanked, while a list entry is taken out, which leaves four cards
        // against five steps, or the reverse.
        if (pass.SelectToken(spoiled) is JValue value)
            value.Value = "";
        else
            pass.SelectToken(spoiled)!.Remove();

        var exception = Assert.Throws<ContentException>(() => AdPassDataSO.Read(pass.ToString()));
        Assert.Contains(fault, exception.Message, StringComparison.Ordinal);
    }
}
