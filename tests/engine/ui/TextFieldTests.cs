/*
 * Types into a text field through the same input as the window and checks its value, what is shown
 * and who gets the keys. Most tests start from FocusedField, which shows a field and taps it,
 * since only a focused field takes text. Tapping Vector2.Zero, a corner outside the field, ends
 * the editing again.
 */
using static Slingpop.Tests.TestUi;

namespace Slingpop.Tests;

public class TextFieldTests
{
    [Fact]
    public void Editing_counts_and_deletes_whole_text_elements() => Play.Empty(static game =>
    {
        var field = FocusedField(game, limit: 4);
        // Control characters, noncharacters and the lone surrogate are dropped. The limit of 4
        // then counts a, the accented e, the thumb with its skin tone and b, so c and d no longer
        // fit.
        game.Type("a\u202ee\u0301\n\uffff👍🏽\U0010ffff\ud800bcd");
        Assert.Equal("ae\u0301👍🏽b", field.Value);

        game.PressKey(Key.Left);
        // The caret stands before b, so this removes the whole thumb. Delete later takes the e
        // together with its accent, and X lands between a and b.
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Home);
        game.PressKey(Key.Right);
        game.PressKey(Key.Delete);
        game.Type("X");
        Assert.Equal("aXb", field.Value);
    });

    [Fact]
    public void A_composition_is_shown_but_counts_only_once_confirmed() => Play.Empty(static game =>
    {
        var field = FocusedField(game);
        game.Type("<b>");
        Input.Compose("guan");
        // While a composition is open this key must not reach the confirmed text. The tag must
        // also show as typed, not act as markup.
        game.PressKey(Key.Backspace);
        Assert.Equal(("<b>", "<b>guan"), (field.Value, game.VisibleTexts().Single()));
        game.Type("关");
        Assert.Equal(("<b>关", "<b>关"), (field.Value, game.VisibleTexts().Single()));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Developer_keys_work_only_for_developers_who_are_not_typing(bool isDeveloper) =>
        Play.Empty(new PlayOptions { IsDeveloperMode = isDeveloper }, game =>
        {
            FocusedField(game);
            game.PressKey(Key.W);
            Assert.False(DeveloperKeys.WasPressed(Key.W));
            Assert.NotNull(Input.TextCaret);

            game.Tap(Vector2.Zero);
            game.PressKey(Key.W);
            // The press still counts after the step that handled it, although the key was released
            // in the same frame.
            Assert.Equal(isDeveloper, DeveloperKeys.WasPressed(Key.W));
            Assert.Null(Input.TextCaret);
        });

    [Fact]
    public void The_placeholder_shows_only_while_the_field_is_empty_and_not_being_edited() => Play.Empty(static game =>
    {
        var (label, hint) = (new Text("", 50), new RectNode("Hint"));
        var field = new TextField(label) { Placeholder = hint };
        Show(new RectNode("Name").Sized(600, 100).With(field, new RectNode("Label").Stretched().With(label), hint));
        var shown = new List<bool> { hint.IsActive };
        game.Tap("Name");
        shown.Add(hint.IsActive);
        game.Tap(Vector2.Zero);
        shown.Add(hint.IsActive);
        // No step follows, so the hint must react to the new value at once.
        field.Value = "Ann";
        shown.Add(hint.IsActive);
        Assert.Equal([true, false, true, false], shown);
    });

    static TextField FocusedField(GameDriver game, int limit = 12)
    {
        var label = new Text("", 50);
        var field = new TextField(label) { CharacterLimit = limit };
        Show(new RectNode("Name").Sized(600, 100).With(field, new RectNode("Label").Stretched().With(label)));
        // Tapping by name waits until the field can be reached, and its step leaves the field
        // focused on return.
        game.Tap("Name");
        return field;
    }
}
