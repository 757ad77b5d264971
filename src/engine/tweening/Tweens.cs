namespace Slingpop.Engine.Tweening;

/// <summary>Every tween that plays, and the ways to find one by its target.</summary>
public static class Tweens
{
    static readonly List<Tween> Playing = [];

    public static int ActiveCount => Playing.Count(IsPlaying);

    public static void Reserve(int capacity) => Playing.EnsureCapacity(capacity);

    public static bool IsTweening(object target) => Playing.Exists(tween => tween.Target == target && IsPlaying(tween));

    public static void Kill(object target, bool complete = false) => KillWhere(candidate => candidate == target, complete);

    /// <summary>Kills the tweens of a node, of its components and of everything below it.</summary>
    public static void KillUnder(Node root) => KillWhere(target => target is SceneObject part && part.IsUnder(root), complete: false);

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (IsPlaying(Playing[i]) && !App.IsFrozen(Playing[i].Target))
                Playing[i].Advance();
        }
        Playing.RemoveAll(static tween => !IsPlaying(tween));
    }

    static bool IsPlaying(Tween tween) => tween is { IsActive: true, IsNested: false };

    // Tweens that a completion starts are spared: they belong to what comes next.
    static void KillWhere(Func<object?, bool> matches, bool complete)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (IsPlaying(Playing[i]) && matches(Playing[i].Target))
                Playing[i].Kill(complete);
        }
    }
}
