/*
 * Checks how Glosses finds an English gloss for a Chinese text, and when a text needs one. A
 * pattern must match the whole text: # stands for a number and @ for a point name, and both are
 * carried over into the gloss as written.
 */
namespace Tavro.Engine.Tests.UI;

public class GlossTests
{
    /// <summary>
    /// A sign belongs to the number, full-width or not, and AB is no single point name. Text of
    /// zero alpha is left out before matching, while the same text in an opaque colour spoils the
    /// match.
    /// </summary>
    [Theory]
    [InlineData("振荡3次", "shaken 3 times")]
    [InlineData("振荡-2.5次", "shaken -2.5 times")]
    [InlineData("振荡－3次", "shaken －3 times")]
    [InlineData("振荡次", null)]
    [InlineData("其它 99.98%", "others 99.98%")]
    [InlineData("小质量\n恒星", "low-mass star")]
    [InlineData("恒星", null)]
    [InlineData("点<i>A'</i>、<i>O</i>", "points <i>A'</i> and <i>O</i>")]
    [InlineData("点<i>AB</i>、<i>O</i>", null)]
    [InlineData("<color=#FFFFFF00>缩进</color>小质量\n恒星", "low-mass star")]
    [InlineData("<color=#FFFFFF00>缩进</color>振荡3次", "shaken 3 times")]
    [InlineData("<color=#FFFFFFFF>缩进</color>振荡3次", null)]
    public void A_gloss_is_found_for_the_whole_text_and_repeats_its_numbers_and_point_names(string text, string? gloss)
    {
        var glosses = new Glosses();
        glosses.Add(new Dictionary<string, string> { ["振荡#次"] = "shaken # times", ["其它 #%"] = "others #%" });
        glosses.Add("点<i>@</i>、<i>@</i>", "points <i>@</i> and <i>@</i>");
        glosses.Add("小质量\n恒星", "low-mass star");

        Assert.Equal(gloss, glosses.Of(text));
    }

    /// <summary>
    /// Neither tag names nor the symbols in n=5.0r/min count as English words, and ideographs in a
    /// transparent colour do not count as shown.
    /// </summary>
    [Theory]
    [InlineData("2个钩码", true)]
    [InlineData("<i>U</i><size=50>实</size>", true)]
    [InlineData("Weights (钩码)", false)]
    [InlineData("转速n=5.0r/min", true)]
    [InlineData("<color=#0000>空格</color>An indented line", false)]
    [InlineData("A plain line", false)]
    public void A_text_needs_a_gloss_when_it_shows_ideographs_and_no_English_word(string text, bool needs) =>
        Assert.Equal(needs, Glosses.NeedsGloss(text));
}
