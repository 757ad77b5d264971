namespace Slingpop.Engine.Tweening;

/// <summary>Every tween that plays, and the ways to find one by its target.</summary>
public static class Tweens
{
    static readonly List<Tween> Playing = [];

    public static int ActiveCount => Playing.Count(IsPlaying);

    public static void Reserve(int capacity) => Playing.EnsureCapacity(capacity);

    public static bool IsTweening(object target)
    {
        foreach (var tween in Playing)
        {
            if (tween.Target == target && IsPlaying(tween))
                return true;
        }
        return false;
    }

    public static void Kill(object target, bool complete = false) =>
        KillWhere(target, static (candidate, target) => candidate == target, complete);

    /// <summary>Kills the tweens of a node, of its components and of everything below it.</summary>
    public static void KillUnder(Node root) =>
        KillWhere(root, static (target, root) => target is SceneObject part && part.IsUnder(root), complete: false);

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

    // Tweens that a completion starts are spared: they belong to what comes next. The matching is handed what it matches
    // against, so that it can be static and a kill makes no garbage.
    static void KillWhere<T>(T against, Func<object?, T, bool> matches, bool complete)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (IsPlaying(Playing[i]) && matches(Playing[i].Target, against))
                Playing[i].Kill(complete);
        }
    }
}
