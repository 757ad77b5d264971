namespace Slingpop.Tools;

/// <summary>What the player holds, in one line: equal lines are equal holdings.</summary>
static class PlayerState
{
    public static string Describe()
    {
        var player = PlayerData.Instance;
        var skins = SkinController.Instance.GetAllSkins().Where(skin => skin.IsUnlocked()).Select(Name);
        return $"coins {player.CurrencyAmount}, level {player.PlayerLevel}, keys {player.CollectedKeyCount}, "
            + $"tutorial {(player.TutorialWatched ? "done" : "due")}, "
            + $"wearing {player.SelectedBallSkin}/{player.SelectedBalloonSkin}/{player.SelectedTrailSkin}, "
            + $"owning {string.Join(" ", skins)}";
    }

    /// <summary>A skin's kind and id, such as "Ball3".</summary>
    public static string Name(SkinBaseData skin) =>
        $"{skin.GetType().Name.Replace("SkinData", "", StringComparison.Ordinal)}{skin.ID}";
}
