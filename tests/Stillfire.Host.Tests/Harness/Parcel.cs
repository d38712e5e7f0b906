/*
 * Turns an object graph into bytes and rebuilds it at the other end, so that a lambda can run in
 * another process and its plain results can come back. Write tags each value with a Kind and,
 * where content follows, its type's name; Read takes the same steps, so a writing helper and its
 * reading twin must change together. Both fill _objects in the same order. WriteChanges and
 * ReadChanges rely on that, as they send values without saying whose they are: each must be called
 * on the Parcel that made the first trip at its end.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Stillfire.Host.Tests;

/// <summary>Carries objects, lambdas included, field by field between two processes of the same build.</summary>
internal sealed class Parcel
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The objects carried so far, in the same order at both ends.</summary>
    private readonly List<object> _objects = [];

    private enum Kind : byte
    {
        Null,
        Known,
        Text,
        Function,
        Array,
        Fields,
    }

    public void Write(BinaryWriter writer, object? value)
    {
        // Finds only what WriteFields has listed. A repeated object goes as its index, which keeps
        // shared references shared and lets cycles end; a repeated text, array or delegate is sent
        // anew.
        var known = _objects.FindIndex(other => ReferenceEquals(other, value));
        var kind = value switch
        {
            null => Kind.Null,
            _ when known >= 0 => Kind.Known,
            _ when value is string || value.GetType().IsPrimitive => Kind.Text,
            Delegate => Kind.Function,
            Array => Kind.Array,
            _ => Kind.Fields,
        };
        writer.Write((byte)kind);
        if (kind == Kind.Known)
            writer.Write(known);
        if (value is null || kind == Kind.Known)
            return;

        writer.Write(value.GetType().AssemblyQualifiedName!);
        if (kind == Kind.Text)
            writer.Write(Convert.ToString(value, CultureInfo.InvariantCulture)!);
        else if (value is Delegate function)
            WriteFunction(writer, function);
        else if (value is Array array)
            WriteArray(writer, array);
        else
            WriteFields(writer, value);
    }

    public object? Read(BinaryReader reader) =>
        (Kind)reader.ReadByte() switch
        {
            Kind.Null => null,
            Kind.Known => _objects[reader.ReadInt32()],
            Kind.Text => ReadText(reader, ReadType(reader)),
            Kind.Function => ReadFunction(reader, ReadType(reader)),
            Kind.Array => ReadArray(reader, ReadType(reader)),
            _ => ReadFields(reader, ReadType(reader)),
        };

    /// <summary>Sends back what the plain fields of the carried objects hold now.</summary>
    public void WriteChanges(BinaryWriter writer)
    {
        // Each value gets a fresh Parcel: adding to _objects would break the enumeration of it
        // that PlainFields still has open, and a list carried before would go as a bare index.
        foreach (var (owner, field) in PlainFields())
            new Parcel().Write(writer, field.GetValue(owner));
    }

    public void ReadChanges(BinaryReader reader)
    {
        foreach (var (owner, field) in PlainFields())
            field.SetValue(owner, new Parcel().Read(reader));
    }

    /// <summary>
    /// Reflection leaves out the private fields of base types, so the chain is walked type by type.
    /// Sorting by token gives both ends one order, which they need because no field name is sent.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null
            ? []
            : type.GetFields(Declared).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    /// <summary>
    /// The primitive test must come first: an int has a field of type int, so looking into its
    /// fields would never end. An enum passes as a value type whose one instance field is a number.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive
        || type == typeof(string)
        || (type.IsValueType && Fields(type).All(field => IsPlain(field.FieldType)))
        || (type.IsArray && IsPlain(type.GetElementType()!))
        || (type.Name == typeof(List<>).Name && IsPlain(type.GenericTypeArguments[0]));

    private static Type ReadType(BinaryReader reader) => Type.GetType(reader.ReadString(), throwOnError: true)!;

    private static object ReadText(BinaryReader reader, Type type) =>
        Convert.ChangeType(reader.ReadString(), type, CultureInfo.InvariantCulture);

    private IEnumerable<(object Owner, FieldInfo Field)> PlainFields() =>
        from owner in _objects
        from field in Fields(owner.GetType())
        where IsPlain(field.FieldType)
        select (owner, field);

    private void WriteFunction(BinaryWriter writer, Delegate function)
    {
        writer.Write(function.Method.DeclaringType!.AssemblyQualifiedName!);
        writer.Write(function.Method.MetadataToken);
        Write(writer, function.Target);
    }

    private Delegate ReadFunction(BinaryReader reader, Type type)
    {
        // A token is unique within its module and both ends run the same build, so it finds even a
        // lambda's method. The target is read last, as WriteFunction sent it.
        var (owner, token) = (ReadType(reader), reader.ReadInt32());
        return owner
            .GetMethods(Declared | BindingFlags.Static)
            .Single(method => method.MetadataToken == token)
            .CreateDelegate(type, Read(reader));
    }

    private void WriteArray(BinaryWriter writer, Array array)
    {
        writer.Write(array.Length);
        foreach (var element in array)
            Write(writer, element);
    }

    private Array ReadArray(BinaryReader reader, Type type)
    {
        var array = Array.CreateInstanceFromArrayType(type, reader.ReadInt32());
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Read(reader), i);
        return array;
    }

    private void WriteFields(BinaryWriter writer, object value)
    {
        if (!value.GetType().IsValueType)
            _objects.Add(value);
        foreach (var field in Fields(value.GetType()))
            Write(writer, field.GetValue(value));
    }

    private object ReadFields(BinaryReader reader, Type type)
    {
        // No constructor runs; the fields supply the state. A class instance is listed before its
        // fields are read, so that a field leading back to it finds its index.
        var value = RuntimeHelpers.GetUninitializedObject(type);
        if (!type.IsValueType)
            _objects.Add(value);
        foreach (var field in Fields(type))
            field.SetValue(value, Read(reader));
        return value;
    }
}
