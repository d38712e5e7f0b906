using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using System.Text.Json;

namespace Stillfire.Host.Tests;

/// <summary>Runs code against a copy of the game's assemblies of its own, so that every static field starts untouched.</summary>
internal sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action body)
    {
        var context = new FreshContext();
        try
        {
            // In an execution context of its own too, so that a change of culture ends with the run.
            ExecutionContext.Run(ExecutionContext.Capture()!, static twin => ((Action)twin!)(), context.Twin(body));
        }
        finally
        {
            context.CopyPlainValuesBack();
            // A context that still points at its own objects is never collected.
            context._twins.Clear();
            ClearJsonCaches();
            context.Unload();
        }
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        IsOurs(assemblyName) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assemblyName).Location) : null;

    // The serializer would keep every context's types alive. Its hot-reload hook is the one way to empty its caches.
    private static void ClearJsonCaches()
    {
        foreach (var hook in typeof(JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>())
            hook.HandlerType.GetMethod("ClearCache")?.Invoke(null, [null]);
    }

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Stillfire.", StringComparison.Ordinal);

    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null
            ? []
            : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    private Type TwinType(Type type) =>
        type.IsArray ? TwinType(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType
            ? TwinType(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinType)])
        : IsOurs(type.Assembly.GetName())
            ? LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken)
        : type;

    /// <summary>A value as this context knows it: a deep copy if its type is one of ours, otherwise itself.</summary>
    private object? Twin(object? value)
    {
        if (value is null)
            return null;
        if (_twins.TryGetValue(value, out var known))
            return known;
        var type = TwinType(value.GetType());
        return value switch
        {
            Delegate function => TwinDelegate(function, type),
            _ when type == value.GetType() => value,
            Array array => TwinArray(array, type),
            _ => TwinObject(value, type),
        };
    }

    private Delegate TwinDelegate(Delegate function, Type type)
    {
        var original = function.Method;
        var method = TwinType(original.DeclaringType!)
            .GetMethods(Declared | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == original.MetadataToken);
        if (original.IsGenericMethod)
            method = method.MakeGenericMethod([.. original.GetGenericArguments().Select(TwinType)]);
        return method.CreateDelegate(type, Twin(function.Target));
    }

    private Array TwinArray(Array array, Type type)
    {
        var twin = Array.CreateInstanceFromArrayType(type, array.Length);
        for (var i = 0; i < array.Length; i++)
            twin.SetValue(Twin(array.GetValue(i)), i);
        return twin;
    }

    private object TwinObject(object value, Type type)
    {
        var twin = _twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in Fields(value.GetType()).Zip(Fields(type)))
            to.SetValue(twin, Twin(from.GetValue(value)));
        return twin;
    }

    private void CopyPlainValuesBack()
    {
        foreach (var (original, twin) in _twins)
        {
            foreach (var (to, from) in Fields(original.GetType()).Zip(Fields(twin.GetType())))
            {
                if (to.FieldType.IsEnum)
                    to.SetValue(original, Enum.ToObject(to.FieldType, from.GetValue(twin)!));
                else if (to.FieldType == from.FieldType && !to.FieldType.IsAssignableTo(typeof(Delegate)))
                    to.SetValue(original, from.GetValue(twin));
            }
        }
    }
}
