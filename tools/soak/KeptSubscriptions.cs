using System.Collections;
using System.Reflection;
using System.Runtime.Loader;

namespace Slingpop.Tools;

/// <summary>
/// Counts the handlers on the events of the plain objects that outlive a level, such as the singletons, the backend
/// client's parts and the stats with their lists. They are found from the game's static fields and from the components
/// outside the level. Static events, and the components' own events, are counted apart.
/// </summary>
static class KeptSubscriptions
{
    // Deep enough to reach a list of a stat of a singleton, and no further into data such as the levels or the boards.
    const int Depth = 5;
    const int ItemsPerCollection = 256;

    // The game's own code. The local backend runs on threads of its own, and the tools only look on.
    static readonly string[] GameAssemblies = ["Slingpop.Engine", "Slingpop.Core", "Slingpop.Content", "Slingpop.StandIns"];

    static readonly Dictionary<Type, (FieldInfo[] Events, FieldInfo[] Others)> FieldsByType = [];
    static FieldInfo[]? _staticRoots;

    public static int Count(LevelBehaviour level)
    {
        var walk = new Walk();
        foreach (var field in StaticRoots())
        {
            if (ReadStatic(field) is { } value)
                walk.Visit(value, depth: 0);
        }
        var inLevel = level.Node.FindAllInChildren<Component>(includeInactive: true).ToHashSet();
        foreach (var component in Scene.Root.FindAllInChildren<Component>(includeInactive: true))
        {
            if (inLevel.Contains(component))
                continue;
            foreach (var field in FieldsOf(component.GetType()).Others)
            {
                if (field.GetValue(component) is { } value)
                    walk.Visit(value, depth: 0);
            }
        }
        return walk.Handlers;
    }

    sealed class Walk
    {
        readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

        public int Handlers { get; private set; }

        public void Visit(object value, int depth)
        {
            if (depth > Depth || value is string or Delegate or SceneObject or MemberInfo || !_seen.Add(value))
                return;
            if (IsGameType(value.GetType()))
            {
                var (events, others) = FieldsOf(value.GetType());
                foreach (var field in events)
                {
                    if (field.GetValue(value) is Delegate handlers)
                        Handlers += handlers.GetInvocationList().Count(static handler => !SessionWatch.IsQueuedWork(handler));
                }
                foreach (var field in others)
                {
                    if (field.GetValue(value) is { } child)
                        Visit(child, depth + 1);
                }
            }
            else if (value is IDictionary dictionary)
            {
                VisitItems(dictionary.Values, depth);
            }
            else if (value is IEnumerable items)
            {
                VisitItems(items, depth);
            }
        }

        void VisitItems(IEnumerable items, int depth)
        {
            var visited = 0;
            foreach (var item in items)
            {
                if (visited++ == ItemsPerCollection)
                    return;
                if (item is not null && !item.GetType().IsValueType)
                    Visit(item, depth + 1);
            }
        }
    }

    static bool IsGameType(Type type) => Array.IndexOf(GameAssemblies, type.Assembly.GetName().Name) >= 0;

    // Reading a field may run its type's initialiser for the first time; one that fails holds nothing.
    static object? ReadStatic(FieldInfo field)
    {
        try
        {
            return field.GetValue(null);
        }
        catch (TypeInitializationException)
        {
            return null;
        }
    }

    static FieldInfo[] StaticRoots()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return _staticRoots ??=
        [
            .. AssemblyLoadContext.GetLoadContext(typeof(KeptSubscriptions).Assembly)!.Assemblies
                .Where(assembly => Array.IndexOf(GameAssemblies, assembly.GetName().Name) >= 0)
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(WithClosedBases)
                .Distinct()
                .SelectMany(type => type.GetFields(Statics)
                    .Where(field => !field.FieldType.IsValueType && !field.IsLiteral && type.GetEvent(field.Name, Statics) is null)),
        ];
    }

    // A singleton keeps its instance in a static field of its generic base, closed over the singleton's own type.
    static IEnumerable<Type> WithClosedBases(Type type)
    {
        for (var current = type; current is not null && IsGameType(current); current = current.BaseType)
        {
            if (current == type || current.IsGenericType)
                yield return current;
        }
    }

    static (FieldInfo[] Events, FieldInfo[] Others) FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var fields))
            return fields;
        const BindingFlags Instances =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        List<FieldInfo> events = [], others = [];
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(Instances).Where(static field => !field.FieldType.IsValueType))
                (declaring.GetEvent(field.Name, Instances) is null ? others : events).Add(field);
        }
        return FieldsByType[type] = ([.. events], [.. others]);
    }
}
