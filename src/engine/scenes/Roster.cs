namespace Slingpop.Engine.Scenes;

/// <summary>An ordered set that may change while it is called: one who leaves is skipped, one who joins waits a round.</summary>
sealed class Roster<T> where T : class
{
    readonly List<T?> _members = [];

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        var index = _members.LastIndexOf(member);
        if (index >= 0)
            _members[index] = null;
    }

    public void CallEach(Action<T> call)
    {
        _members.RemoveAll(static member => member is null);
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member && !App.IsFrozen(member))
                Guarded.Call(member, call);
        }
    }
}
