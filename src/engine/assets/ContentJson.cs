using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Engine.Assets;

/// <summary>
/// The rules of content files: public fields and properties by their names in the code, enumerations by name or number,
/// vectors as x, y, z, assets by path. A missing field keeps its default; an unknown one is an error.
/// </summary>
public static class ContentJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new ContentShapes().WithAddedModifier(LowerCaseVectorAxes).WithAddedModifier(AllowAssetPaths),
        Converters =
        {
            new JsonStringEnumConverter(),
            new NamedAssetConverter<Sprite>(Sprite.Named),
            new NamedAssetConverter<AudioClip>(AudioClip.Named),
            new NamedAssetConverter<Template>(name => ContentLibrary.Current.Template(name)),
            new NamedAssetConverter<TextAsset>(path => ContentLibrary.Current.ReferencedText(path)),
            new NamedAssetConverter<AssetReference>(address => new AssetReference(address)),
        },
    };

    /// <summary>Learning the shapes of the settings takes far longer than reading them; a worker can do it ahead of time.</summary>
    internal static void LearnShapes(IEnumerable<Type> settings, int workers)
    {
        Options.MakeReadOnly();
        Parallel.ForEach(settings, new ParallelOptions { MaxDegreeOfParallelism = workers }, type => Options.GetTypeInfo(type));
    }

    public static T Parse<T>(string json, string file) => (T)Parse(typeof(T), json, file);

    internal static object Parse(Type type, string json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize(json, type, Options) ?? throw new ContentException(file, null, "it holds nothing");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Path?.TrimStart('$', '.'), exception.Message.Split(" Path: ")[0]);
        }
    }

    static void LowerCaseVectorAxes(JsonTypeInfo type)
    {
        if (type.Type.Namespace != typeof(Vector2).Namespace) return;
        foreach (var axis in type.Properties) axis.Name = axis.Name.ToLowerInvariant();
    }

    // On the referring member and not on the type, so that an asset's own file is read without coming back here.
    static void AllowAssetPaths(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            var held = member.PropertyType;
            if (held.IsSubclassOf(typeof(SettingsAsset))) member.CustomConverter = Make(typeof(SettingsConverter<>), held);
            else if (held.GenericTypeArguments is [var element] && element.IsSubclassOf(typeof(SettingsAsset)))
            {
                member.CustomConverter = Make(typeof(SettingsListConverter<>), element);
            }
        }

        static JsonConverter Make(Type converter, Type asset) => (JsonConverter)Activator.CreateInstance(converter.MakeGenericType(asset))!;
    }
}
