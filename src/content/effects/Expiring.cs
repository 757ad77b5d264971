namespace Slingpop.Content;

/// <summary>Destroys its node after the given seconds of game time.</summary>
sealed class Expiring(float seconds) : Component
{
    protected override void OnEnable() => StartRoutine(Expire());

    IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(seconds);
        Node.Destroy();
    }
}
