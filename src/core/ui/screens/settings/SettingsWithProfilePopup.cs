/*
 * Loads the player's name and picture from the leaderboard data on opening, and writes both back
 * through ProfileController whenever either is changed and again on closing. The picture index and
 * the name's initial are held here; each save refreshes the initial, so that an emptied field has
 * something to fall back on.
 */
using System.Globalization;

namespace Slingpop.Screens;

/// <summary>The settings with the player's leaderboard name and picture. Its switches look after themselves.</summary>
public sealed class SettingsWithProfilePopup : PopupView
{
    const int NameLimit = 12;

    string _nameInitial = "";
    int _currentProfileSpriteIndex;

    public required Image ProfileImage { get; init; }

    public required TextField NameInputField { get; init; }

    public required Button PreviousPictureButton { get; init; }

    public required Button NextPictureButton { get; init; }

    static IReadOnlyList<Sprite> Pictures => ProfileController.Instance.ProfileImages;

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        InitializeInfo();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        SaveNameField();
    }

    protected override void Awake()
    {
        NameInputField.CharacterLimit = NameLimit;
        NameInputField.EditEnded += _ => SaveNameField();
        PreviousPictureButton.Clicked += () => ChangePictureShown(-1);
        NextPictureButton.Clicked += () => ChangePictureShown(+1);
    }

    void InitializeInfo()
    {
        ShowPicture(LeaderboardDataQN.Instance.ProfilePicture);
        NameInputField.Value = LeaderboardDataQN.Instance.PlayerName;
        SetInitial();
    }

    void ChangePictureShown(int direction)
    {
        // Adding the count keeps the remainder from going negative: with 6 pictures, a step back
        // from 0 gives 5, and a step on from 5 gives 0.
        ShowPicture((_currentProfileSpriteIndex + direction + Pictures.Count) % Pictures.Count);
        SaveData();
    }

    /// <summary>
    /// Only shows the picture; InitializeInfo uses it without saving.
    /// </summary>
    void ShowPicture(int index) => (_currentProfileSpriteIndex, ProfileImage.Sprite) = (index, Pictures[index]);

    // A field that was emptied keeps the first letter of the name before.
    void SaveNameField()
    {
        if (NameInputField.Value == "")
            NameInputField.Value = _nameInitial;
        SaveData();
    }

    void SaveData()
    {
        SetInitial();
        ProfileController.Instance.SaveProfileInformation(NameInputField.Value, _currentProfileSpriteIndex);
    }

    void SetInitial()
    {
        // An empty field leaves the earlier initial in place, which SaveNameField relies on. A
        // text element is taken rather than a char, so an emoji is not cut in half.
        if (NameInputField.Value != "")
            _nameInitial = StringInfo.GetNextTextElement(NameInputField.Value);
    }
}
