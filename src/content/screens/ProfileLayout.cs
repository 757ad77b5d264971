/*
 * Builds the settings popup that also edits the player's picture and name. It borrows the sound
 * and haptics rows from SettingsLayout, which builds new ones on each call, and adds a picture row
 * and a name field above them.
 */
namespace Slingpop.Content;

/// <summary>The settings popup with the player's picture, between two arrows, and their name above the switches.</summary>
static class ProfileLayout
{
    public static RectNode Build()
    {
        var picture = Picture("avatars/0", 260);
        var previous = IconButton("PreviousPicture", "back", Theme.Blue, 112);
        var next = IconButton("NextPicture", "back", Theme.Blue, 112);
        // The same "back" picture serves both arrows; a scale of -1 across turns this one to point
        // the other way.
        next.LocalScale = new Vector3(-1, 1, 1);
        var name = NameField();
        var popup = new SettingsWithProfilePopup
        {
            CloseButton = CloseButton().Get<Button>(),
            ProfileImage = picture.Get<Image>(),
            NameInputField = name.Get<TextField>(),
            PreviousPictureButton = previous.Get<Button>(),
            NextPictureButton = next.Get<Button>(),
        };
        return new RectNode("Profile").Stretched().With(popup,
            Card("Settings", popup.CloseButton,
                Row(70, previous, picture, next),
                name,
                SettingsLayout.SoundRow(),
                SettingsLayout.HapticsRow()));
    }

    static RectNode NameField()
    {
        // The words take 580 of the field's 800, which leaves 110 on each side. The pencil covers
        // 34 to 90 from the right edge, so a long name does not run under it.
        var words = BoardListLayout.PlayerName(Theme.Body with { Size = 60 }).Sized(580, 90);
        var hint = Label("Your name", Theme.Note with { Size = 52 });
        return Shape(ShapeStyle.Rounded(44) with { OutlineWidth = 5, OutlineColor = Theme.Paper.Edge }, Color.White)
            .Named("NameField").Sized(800, 136)
            .With(new TextField(words.Get<Text>()) { Placeholder = hint }, hint, words)
            .With(Icon("pencil", 56, Theme.Muted).At(Anchor.Right, -62));
    }
}
