/*
 * Holds an int, a float or a string beside a tag saying which. Each Of overload fills one field
 * and gives the others fixed values, so equal values also hash equally. PreferenceMap.Set relies
 * on Equals to drop writes that change nothing.
 */
namespace Ringroad.Engine.Storage;

/// <summary>One stored value with its kind; a struct so setting a number allocates nothing.</summary>
internal readonly struct PreferenceValue : IEquatable<PreferenceValue>
{
    private readonly int _int;
    private readonly float _float;
    private readonly string? _string;

    private PreferenceValue(PreferenceKind kind, int i, float f, string? s)
    {
        Kind = kind;
        _int = i;
        _float = f;
        _string = s;
    }

    public PreferenceKind Kind { get; }

    /// <summary>
    /// Not checked against Kind: a float or string value reads as 0 here, so test Kind first.
    /// </summary>
    public int Int => _int;

    public float Float => _float;

    public string String => _string ?? "";

    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);

    /// <summary>
    /// Null becomes "" before it is stored, so the two compare equal and the second write is
    /// dropped.
    /// </summary>
    public static PreferenceValue Of(string? value) => new(PreferenceKind.String, 0, 0f, value ?? "");

    // Floats compare by bits so 0 and -0 count as different writes.
    public bool Equals(PreferenceValue other) => Kind == other.Kind && Kind switch
    {
        PreferenceKind.Int => _int == other._int,
        PreferenceKind.Float => BitConverter.SingleToInt32Bits(_float) == BitConverter.SingleToInt32Bits(other._float),
        _ => string.Equals(_string, other._string, StringComparison.Ordinal),
    };

    public override bool Equals(object? obj) => obj is PreferenceValue other && Equals(other);

    /// <summary>
    /// Takes the float's bits, as Equals does. HashCode is seeded per process, so the result must
    /// not be saved.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Kind, _int, BitConverter.SingleToInt32Bits(_float), _string);
}
