using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Gameplay.Core.Generation;

namespace Velmora.Workbench.Levels;

/// <summary>Writes generated content so that it reads and compares well: a field a line, and a record of a list a line.</summary>
public static class JsonText
{
    public static string Of(object file)
    {
        var fields = JsonSerializer.SerializeToNode(file)!.AsObject().Where(field => field.Value != null);
        return $"{{\n{string.Join(",\n", fields.Select(field => $"  \"{field.Key}\": {Field(field.Value!)}"))}\n}}\n";
    }

    /// <summary>With every key, and enumerations as numbers.</summary>
    public static string Of(CardsLayoutJsonStruct layout) => Of(new
    {
        parentPos = Vector(layout.parentPos),
        parentSize = Vector(layout.parentSize),
        parentPivot = Vector(layout.parentPivot),
        cardsLayout = layout.cardsLayout.Select(card => new
        {
            pos = Vector(card.pos),
            rot = new { x = 0, y = 0, z = Rounded(card.rot.Z), w = Rounded(card.rot.W) },
            conf = JsonSerializer.SerializeToNode(card.conf, WithFields),
            card.idTutor,
        }),
        layout.lianasExists,
    });

    static JsonSerializerOptions WithFields { get; } = new() { IncludeFields = true };

    static object Vector(Vector2 vector) => new { x = vector.X, y = vector.Y };

    static object Vector(Vector3 vector) => new { x = vector.X, y = vector.Y, z = vector.Z };

    // Coarse enough that the last digit of a sine, which differs between machines, does not show.
    static decimal Rounded(float value) => Math.Round((decimal)value, 4);

    static string Field(JsonNode value) => value is JsonArray list && (list is [JsonObject, ..] || Inline(list).Length > 100)
        ? $"[\n{string.Join(",\n", list.Select(item => $"    {Inline(item)}"))}\n  ]"
        : Inline(value);

    static string Inline(JsonNode? value) => value switch
    {
        JsonObject record => $"{{{string.Join(", ", record.Select(field => $"\"{field.Key}\": {Inline(field.Value)}"))}}}",
        JsonArray list => $"[{string.Join(", ", list.Select(Inline))}]",
        _ => value!.ToJsonString(),
    };
}
