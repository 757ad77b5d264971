namespace Slingpop.Content;

/// <summary>A lost attempt has no screen of its own, so a sound tells the player what has happened.</summary>
sealed class LostAttemptSound : Component
{
    protected override void OnEnable() => InGameController.GameEnded += OnGameEnded;

    protected override void OnDisable() => InGameController.GameEnded -= OnGameEnded;

    static void OnGameEnded(bool success, bool isExitFromMap)
    {
        if (!success && !isExitFromMap)
            Audio.Play(Sound.Get("fail"));
    }
}
