namespace Slingpop.Engine.Tweening;

public enum LoopMode
{
    /// <summary>Every loop plays from the start.</summary>
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended.</summary>
    Incremental,
}
