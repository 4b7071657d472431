using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>
/// One object of a data file, read field by field. Every failure names the file, the row and its
/// key; <see cref="Done"/> rejects fields nobody asked for, which catches misspelt names.
/// </summary>
internal sealed class JsonRow
{
    private readonly JsonElement _element;
    private readonly HashSet<string> _read = new(StringComparer.Ordinal);
    private readonly string? _path;

    public JsonRow(string file, int index, JsonElement element, string? path = null, string? key = null)
    {
        File = file;
        Index = index;
        _element = element;
        _path = path;
        Key = key;
    }

    public string File { get; }
    public int Index { get; }

    /// <summary>"Field value" of the row's key once read.</summary>
    public string? Key { get; private set; }

    public GameDataException Fail(string problem) =>
        new(File, Index, Key, _path is null ? problem : $"{_path}: {problem}");

    public int Int(string name)
    {
        var e = Field(name);
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out int v))
        {
            throw Fail($"\"{name}\" must be a whole number, was {Show(e)}");
        }
        return v;
    }

    public float Float(string name)
    {
        var e = Field(name);
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out double v) || !double.IsFinite(v) || Math.Abs(v) > float.MaxValue)
        {
            throw Fail($"\"{name}\" must be a number, was {Show(e)}");
        }
        return (float)v;
    }

    /// <summary>A number above 0.</summary>
    public float Positive(string name)
    {
        float v = Float(name);
        return v > 0 ? v : throw Fail($"\"{name}\" must be above 0, was {Num(v)}");
    }

    /// <summary>A number of at least <paramref name="min"/>.</summary>
    public float AtLeast(string name, float min)
    {
        float v = Float(name);
        return v >= min ? v : throw Fail($"\"{name}\" must be at least {Num(min)}, was {Num(v)}");
    }

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float Between(string name, float min, float max)
    {
        float v = Float(name);
        return v >= min && v <= max ? v : throw Fail($"\"{name}\" must be from {Num(min)} to {Num(max)}, was {Num(v)}");
    }

    /// <summary>A whole number of at least <paramref name="min"/>.</summary>
    public int IntAtLeast(string name, int min)
    {
        int v = Int(name);
        return v >= min ? v : throw Fail($"\"{name}\" must be at least {min.ToString(CultureInfo.InvariantCulture)}, was {v.ToString(CultureInfo.InvariantCulture)}");
    }

    /// <summary>A text that is not empty.</summary>
    public string Text(string name)
    {
        string v = String(name);
        return v.Length > 0 ? v : throw Fail($"\"{name}\" must not be empty");
    }

    public string String(string name)
    {
        var e = Field(name);
        if (e.ValueKind != JsonValueKind.String) throw Fail($"\"{name}\" must be a text, was {Show(e)}");
        return e.GetString()!;
    }

    public T Enum<T>(string name) where T : struct, Enum
    {
        string text = String(name);
        foreach (var value in System.Enum.GetValues<T>())
        {
            if (string.Equals(value.ToString(), text, StringComparison.Ordinal)) return value;
        }
        throw Fail($"\"{name}\" must be one of {string.Join(", ", System.Enum.GetNames<T>())}, was \"{text}\"");
    }

    /// <summary>Reads the row's key, so later failures name it.</summary>
    public int IntKey(string name)
    {
        int v = Int(name);
        Key = $"{name} {v.ToString(CultureInfo.InvariantCulture)}";
        return v;
    }

    public T EnumKey<T>(string name) where T : struct, Enum
    {
        var v = Enum<T>(name);
        Key = $"{name} {v}";
        return v;
    }

    /// <summary>A sprite by its recipe name; an unknown name is an error.</summary>
    public Sprite Sprite(string name, SpriteCatalog sprites)
    {
        string spriteName = String(name);
        return sprites.Get(spriteName) ?? throw Fail($"\"{name}\" names the unknown sprite \"{spriteName}\"");
    }

    /// <summary>An RGBA colour written as four numbers from 0 to 1.</summary>
    public Vector4 Color(string name)
    {
        var e = Field(name);
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 4)
        {
            throw Fail($"\"{name}\" must be four numbers [r, g, b, a], was {Show(e)}");
        }
        Span<float> c = stackalloc float[4];
        int i = 0;
        foreach (var part in e.EnumerateArray())
        {
            if (part.ValueKind != JsonValueKind.Number || !part.TryGetDouble(out double v) || v < 0 || v > 1)
            {
                throw Fail($"\"{name}\" must hold numbers from 0 to 1, was {Show(e)}");
            }
            c[i++] = (float)v;
        }
        return new Vector4(c[0], c[1], c[2], c[3]);
    }

    /// <summary>A nested array of objects, each read as a row of its own under this row's index and key.</summary>
    public IReadOnlyList<JsonRow> Rows(string name, string itemName)
    {
        var e = Field(name);
        if (e.ValueKind != JsonValueKind.Array) throw Fail($"\"{name}\" must be a list, was {Show(e)}");
        var rows = new List<JsonRow>();
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            string path = $"{itemName} {i.ToString(CultureInfo.InvariantCulture)}";
            if (item.ValueKind != JsonValueKind.Object) throw Fail($"{path} must be an object, was {Show(item)}");
            rows.Add(new JsonRow(File, Index, item, path, Key));
            i++;
        }
        return rows;
    }

    /// <summary>Fails on any field that was not read.</summary>
    public void Done()
    {
        foreach (var p in _element.EnumerateObject())
        {
            if (!_read.Contains(p.Name)) throw Fail($"unknown field \"{p.Name}\"");
        }
    }

    private JsonElement Field(string name)
    {
        _read.Add(name);
        if (!_element.TryGetProperty(name, out var e)) throw Fail($"missing field \"{name}\"");
        return e;
    }

    public static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);

    private static string Show(JsonElement e)
    {
        string raw = e.ValueKind == JsonValueKind.Undefined ? "nothing" : e.GetRawText();
        return raw.Length > 40 ? raw[..40] + "…" : raw;
    }
}
