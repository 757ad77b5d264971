namespace Slingpop.StandIns;

/// <summary>Makes its node lie over the game, and pause it, for as long as it is shown.</summary>
sealed class GameCover : Component
{
    protected override void OnEnable() => App.Cover = Node;

    protected override void OnDisable() => App.Cover = null;
}
