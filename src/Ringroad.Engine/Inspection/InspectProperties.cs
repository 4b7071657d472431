using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Inspection;

/// <summary>
/// Named values of an element or a section, kept in the order first set. Setting a key again replaces
/// its value. Numbers are rounded to hundredths so snapshots stay readable and stable.
/// </summary>
public sealed class InspectProperties
{
    private readonly List<KeyValuePair<string, JsonNode?>> _values = new();
    private readonly HashSet<string>? _reserved;

    internal InspectProperties(HashSet<string>? reserved = null) => _reserved = reserved;

    public int Count => _values.Count;

    public InspectProperties Set(string key, string? value) => Put(key, value is null ? null : JsonValue.Create(value));
    public InspectProperties Set(string key, bool value) => Put(key, JsonValue.Create(value));
    public InspectProperties Set(string key, long value) => Put(key, JsonValue.Create(value));
    public InspectProperties Set(string key, double value) => Put(key, Number(value));

    /// <summary>Written as [x, y].</summary>
    public InspectProperties Set(string key, Vector2 value) => Put(key, new JsonArray(Number(value.X), Number(value.Y)));

    /// <summary>Written as [x, y, z].</summary>
    public InspectProperties Set(string key, Vector3 value) =>
        Put(key, new JsonArray(Number(value.X), Number(value.Y), Number(value.Z)));

    /// <summary>Written as [x, y, width, height].</summary>
    public InspectProperties Set(string key, ScreenRect value) => Put(key, InspectWriter.RectArray(value));

    public InspectProperties Set(string key, IEnumerable<string> values)
    {
        var array = new JsonArray();
        foreach (var v in values) array.Add(JsonValue.Create(v));
        return Put(key, array);
    }

    /// <summary>Any JSON value, for nested objects and lists.</summary>
    public InspectProperties Set(string key, JsonNode? value) => Put(key, value?.DeepClone());

    internal static JsonNode? Number(double value) =>
        double.IsFinite(value) ? JsonValue.Create(Math.Round(value, 2)) : null;

    internal void WriteTo(Utf8JsonWriter writer)
    {
        foreach (var (key, value) in _values)
        {
            writer.WritePropertyName(key);
            if (value is null) writer.WriteNullValue();
            else value.WriteTo(writer);
        }
    }

    private InspectProperties Put(string key, JsonNode? value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        if (_reserved is not null && _reserved.Contains(key))
            throw new ArgumentException($"'{key}' is written by the inspector itself.", nameof(key));
        for (int i = 0; i < _values.Count; i++)
        {
            if (_values[i].Key != key) continue;
            _values[i] = new(key, value);
            return this;
        }
        _values.Add(new(key, value));
        return this;
    }
}
