using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Engine.Assets;

/// <summary>
/// Names the context whose generated code reads the content records of an assembly. Learning a record's shape by reflection
/// takes far longer than reading it, mostly in code compiled as the game starts; generated code is compiled with the game.
/// </summary>
/// <param name="context">A <see cref="JsonSerializerContext"/>, whose static <c>Default</c> is asked.</param>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ContentShapesAttribute(Type context) : Attribute
{
    public Type Context => context;
}

/// <summary>
/// A type's shape from the context of its own assembly, or of one that its type arguments come from, as a list of records does;
/// by reflection where none has it, and for a record with required members: generated code reads those as a constructor's
/// arguments, and its errors for them would name the record's type in place of the member's.
/// </summary>
sealed class ContentShapes : IJsonTypeInfoResolver
{
    static readonly ConcurrentDictionary<Assembly, IJsonTypeInfoResolver?> Generated = new();

    readonly DefaultJsonTypeInfoResolver _reflection = new();

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var assembly in AssembliesOf(type))
        {
            if (Generated.GetOrAdd(assembly, ContextOf)?.GetTypeInfo(type, options) is not { } shape) continue;
            if (!shape.Properties.Any(static member => member.IsRequired)) return shape;
            break;
        }
        return _reflection.GetTypeInfo(type, options);
    }

    static IEnumerable<Assembly> AssembliesOf(Type type)
    {
        yield return type.Assembly;
        var held = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        foreach (var assembly in held.SelectMany(AssembliesOf)) yield return assembly;
    }

    static IJsonTypeInfoResolver? ContextOf(Assembly assembly) =>
        assembly.GetCustomAttribute<ContentShapesAttribute>()?.Context.GetProperty("Default")?.GetValue(null) as IJsonTypeInfoResolver;
}
