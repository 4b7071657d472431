using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>Colours by level.</summary>
public sealed class ColorData : DataTable<ColorProperty>
{
    public ColorData(IEnumerable<ColorProperty>? rows = null) : base(rows) { }

    public IReadOnlyList<ColorProperty> _ColorProperties => Rows;

    /// <summary>The colour of <paramref name="level"/>; white when no row has it.</summary>
    public Vector4 GetColor(int level) => First(r => r.Level == level)?.Color ?? Vector4.One;

    /// <summary><see cref="GetColor"/> as an engine tint.</summary>
    public Color32 GetColor32(int level) => ToColor32(GetColor(level));

    public static Color32 ToColor32(Vector4 c) => new(Channel(c.X), Channel(c.Y), Channel(c.Z), Channel(c.W));

    private static byte Channel(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
