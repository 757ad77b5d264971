namespace Slingpop.Game;

/// <summary>Applies the settings that hold from the start: the player's sound switch and the room kept for tweens.</summary>
public sealed class ApplicationController : Component
{
    const int TweenCapacity = 500;
    const int SequenceCapacity = 200;

    protected override void Start()
    {
        Audio.Volume = PlayerData.Instance.SoundEnabled ? 1 : 0;
        Tweens.Reserve(TweenCapacity + SequenceCapacity);
    }
}
