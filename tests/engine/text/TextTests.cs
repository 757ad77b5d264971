/*
 * Checks how Text handles tags, breaks and shrinks lines, measures itself and takes clicks on
 * links. Tests of layout or clicks first show the label through TestUi, as its box decides the
 * lines and places.
 */
using static Slingpop.Tests.TestUi;

namespace Slingpop.Tests;

public class TextTests
{
    /// <summary>
    /// Tag names match in any case. A tag that is unknown, mismatched or has a bad value stays
    /// visible as typed.
    /// </summary>
    [Theory]
    [InlineData("<b><color=#02CE55>Allow</color></b> now", "Allow now")]
    [InlineData("<U><link=\"https://a.example/?b=c\">policy</link></U>.", "policy.")]
    [InlineData("<mspace=mspace=16>01:30</mspace>", "01:30")]
    [InlineData("1 < 2 > <i>0</b> <color=nope><", "1 < 2 > <i>0</b> <color=nope><")]
    public void Only_known_tags_disappear(string value, string shown) =>
        Play.Empty(game => Assert.Equal(shown, new Text(value, 40).PlainValue));

    /// <summary>
    /// A box 50 high has room for one line, so the rest is cut with dots. In the 185 wide box three
    /// characters of 60 fit, but "!" may not begin a line and takes the character before it along.
    /// </summary>
    [Theory]
    [InlineData("pop every balloon", 300, 200, "pop every|balloon")]
    [InlineData("pop every balloon", 300, 50, "pop ever...")]
    [InlineData("one\n\ntwo\n", 300, 400, "one||two|")]
    [InlineData("关卡关卡关卡!", 185, 300, "关卡关|卡关|卡!")]
    [InlineData("WW", 1, 300, "...|...")]
    public void Lines_break_to_fit(string value, float width, float height, string lines) => Play.Empty(game =>
    {
        // A MinScale of 1 forbids shrinking, so the text has to break or be cut.
        var text = new Text(value, 60) { Wraps = true, MinScale = 1 };
        Show(new RectNode("Label").Sized(width, height).With(text));
        Assert.Equal(lines, string.Join('|', text.Lines));
    });

    [Fact]
    public void A_long_word_shrinks_before_it_is_cut() => Play.Empty(static game =>
    {
        var text = new Text("Leaderboard", 60) { Wraps = true };
        Show(new RectNode("Label").Sized(250, 300).With(text));
        Assert.Equal(["Leaderboard"], text.Lines);
        // PreferredWidth is scaled from size 60 to the shown size: the word must fit the 250 wide
        // box without shrinking much more than needed.
        Assert.InRange(text.ShownFontSize * text.PreferredWidth / 60, 235, 250.5);
    });

    [Fact]
    public void A_fixed_width_clock_keeps_its_width() => Play.Empty(static game =>
        Assert.Equal(new Text("<mspace=16>11:11", 40).PreferredWidth, new Text("<mspace=16>08:40", 40).PreferredWidth));

    [Fact]
    public void Only_the_link_of_a_text_takes_a_click() => Play.Empty(static game =>
    {
        var (links, opened) = (new TextLinks(), new List<string>());
        links.Clicked += opened.Add;
        Show(new RectNode("Label").Sized(600, 300).With(new Text("Read our\n<link=\"here\">policy</link>", 60), links));
        // Y grows upwards: +30 hits the first line, and -30 the second, where the link is. The tap
        // at x +200 is level with the link and inside the label, but beside the word.
        game.Tap(Middle + new Vector2(0, 30));
        game.Tap(Middle + new Vector2(200, -30));
        Assert.Empty(opened);
        game.Tap(Middle + new Vector2(0, -30));
        Assert.Equal(["here"], opened);
    });
}
