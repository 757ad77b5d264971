using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace Slingpop.Harness;

/// <summary>
/// Runs a body against newly loaded copies of the game's assemblies, so that it has their statics to itself.
/// What the body captures comes along: objects of the runtime's types as they are (add to a captured list to hand a
/// result back), and values of our own types as copies, which must survive a trip through JSON.
/// </summary>
public static class Isolation
{
    static readonly JsonSerializerOptions CopyFormat = new() { IncludeFields = true };

    public static void Run(Action body)
    {
        var context = new GameContext();
        try
        {
            ((Action)context.Transplant(body, typeof(Action))!)();
        }
        finally
        {
            context.Unload();
        }
    }

    sealed class GameContext() : AssemblyLoadContext(isCollectible: true)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        readonly Dictionary<object, object> _closures = new(ReferenceEqualityComparer.Instance);

        public object? Transplant(object? value, Type wanted) => value switch
        {
            null => null,
            Delegate callback when IsReloaded(callback.Method.Module.Assembly.GetName()) => TransplantDelegate(callback, wanted),
            _ when wanted.IsInstanceOfType(value) => value,
            _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => TransplantClosure(value, wanted),
            _ => JsonSerializer.Deserialize(JsonSerializer.Serialize(value, CopyFormat), wanted, new JsonSerializerOptions(CopyFormat)),
        };

        protected override Assembly? Load(AssemblyName name) =>
            IsReloaded(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        // The local backend keeps no statics, so all runs share one compiled copy of it.
        static bool IsReloaded(AssemblyName assembly) =>
            assembly.Name is { } name and not "Slingpop.LocalBackend" && name.StartsWith("Slingpop", StringComparison.OrdinalIgnoreCase);

        Delegate TransplantDelegate(Delegate callback, Type wanted)
        {
            var module = LoadFromAssemblyName(callback.Method.Module.Assembly.GetName()).ManifestModule;
            var method = (MethodInfo)module.ResolveMethod(callback.Method.MetadataToken)!;
            return method.CreateDelegate(wanted, Transplant(callback.Target, method.DeclaringType!));
        }

        object TransplantClosure(object closure, Type wanted)
        {
            if (_closures.TryGetValue(closure, out var known))
                return known;

            var copy = _closures[closure] = RuntimeHelpers.GetUninitializedObject(wanted);
            foreach (var field in closure.GetType().GetFields(AnyInstance))
            {
                var twin = wanted.GetField(field.Name, AnyInstance)!;
                twin.SetValue(copy, Transplant(field.GetValue(closure), twin.FieldType));
            }
            return copy;
        }
    }
}
