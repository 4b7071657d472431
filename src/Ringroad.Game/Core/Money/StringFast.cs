namespace Ringroad.Game;

/// <summary>
/// A reusable character buffer for amount and countdown texts. Appending writes straight into the
/// buffer (it allocates only when the buffer has to grow); <see cref="ToString"/> allocates only the
/// string it returns, and only when something changed since the last call.
/// </summary>
public sealed class StringFast
{
    private const int IntWorstCase = 16;
    private const int FloatWorstCase = 32;
    private const int DoubleWorstCase = 64;

    // Sign, "0.", up to ~330 scaling steps of a subnormal value and every digit of the largest double.
    private const int ScratchLength = 3 + 340 + DigitWriter.MaxWholeDigits;

    private string m_stringGenerated = "";
    private bool m_isStringGenerated;
    private char[] m_buffer;
    private int m_bufferPos;
    private int m_charsCapacity;
    internal readonly List<char> m_replacement = new();
    internal object? m_valueControl;
    internal int m_valueControlInt = int.MinValue;

    public StringFast(int initialCapacity = 32)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(initialCapacity);
        m_buffer = new char[initialCapacity];
        m_charsCapacity = initialCapacity;
    }

    /// <summary>Current buffer length in characters.</summary>
    internal int Capacity => m_charsCapacity;

    /// <summary>Characters in use.</summary>
    public int Length => m_bufferPos;

    public StringFast Clear()
    {
        m_bufferPos = 0;
        m_isStringGenerated = false;
        return this;
    }

    public StringFast Append(string? value)
    {
        if (string.IsNullOrEmpty(value)) return this;
        return Put(value, value.Length);
    }

    public StringFast Append(int value)
    {
        Span<char> text = stackalloc char[12];
        int p = 0;
        long magnitude = value;
        if (magnitude < 0)
        {
            text[p++] = '-';
            magnitude = -magnitude;
        }
        p += DigitWriter.WriteUInt64((ulong)magnitude, text[p..]);
        return Put(text[..p], IntWorstCase);
    }

    /// <summary>The value rounded to a whole number, halves to even, without separators.</summary>
    public StringFast Append(float value) => AppendWhole(value, FloatWorstCase);

    /// <summary>The value rounded to a whole number, halves to even, without separators.</summary>
    public StringFast Append(double value) => AppendWhole(value, DoubleWorstCase);

    /// <summary>
    /// The value with at most <paramref name="unit"/> decimals (a count of decimals, not a money
    /// unit): scaled by ten per decimal while below 1,000,000, rounded half to even, trailing zeros
    /// dropped.
    /// </summary>
    public StringFast Append(double valueF, int unit)
    {
        if (unit < 1) return Append(valueF);
        if (!double.IsFinite(valueF)) return AppendNonFinite(valueF);
        if (valueF == 0) return Put("0", DoubleWorstCase);

        Span<char> text = stackalloc char[ScratchLength];
        int p = 0;
        double m = valueF;
        if (m < 0)
        {
            text[p++] = '-';
            m = -m;
        }

        int decimals = 0;
        while (decimals < unit && m < 1_000_000)
        {
            m *= 10;
            decimals++;
        }

        Span<char> digits = stackalloc char[DigitWriter.MaxWholeDigits];
        int count = DigitWriter.WriteWhole(Math.Round(m, MidpointRounding.ToEven), digits);

        int wholeLength = count - decimals;
        int leadingZeros = 0;
        if (wholeLength > 0)
        {
            digits[..wholeLength].CopyTo(text[p..]);
            p += wholeLength;
        }
        else
        {
            text[p++] = '0';
            leadingZeros = -wholeLength;
            wholeLength = 0;
        }

        ReadOnlySpan<char> fraction = digits[wholeLength..count];
        int fractionEnd = fraction.Length;
        while (fractionEnd > 0 && fraction[fractionEnd - 1] == '0') fractionEnd--;
        if (fractionEnd > 0)
        {
            text[p++] = '.';
            text.Slice(p, leadingZeros).Fill('0');
            p += leadingZeros;
            fraction[..fractionEnd].CopyTo(text[p..]);
            p += fractionEnd;
        }

        return Put(text[..p], DoubleWorstCase);
    }

    public override string ToString()
    {
        if (!m_isStringGenerated)
        {
            m_stringGenerated = new string(m_buffer, 0, m_bufferPos);
            m_isStringGenerated = true;
        }
        return m_stringGenerated;
    }

    private StringFast AppendWhole(double value, int worstCase)
    {
        if (!double.IsFinite(value)) return AppendNonFinite(value);
        if (value == 0) return Put("0", worstCase);

        Span<char> text = stackalloc char[1 + DigitWriter.MaxWholeDigits];
        int p = 0;
        double magnitude = value;
        if (magnitude < 0)
        {
            text[p++] = '-';
            magnitude = -magnitude;
        }
        p += DigitWriter.WriteWhole(Math.Round(magnitude, MidpointRounding.ToEven), text[p..]);
        return Put(text[..p], worstCase);
    }

    private StringFast AppendNonFinite(double value)
    {
        string text = double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity";
        return Put(text, DoubleWorstCase);
    }

    // Makes room for the call's worst case (or the actual text when that is longer, as for huge
    // values), growing to the larger of capacity + needed and twice the capacity.
    private StringFast Put(ReadOnlySpan<char> text, int worstCase)
    {
        int needed = Math.Max(worstCase, text.Length);
        if (m_bufferPos + needed > m_charsCapacity)
        {
            int grown = Math.Max(m_charsCapacity + needed, m_charsCapacity * 2);
            Array.Resize(ref m_buffer, grown);
            m_charsCapacity = grown;
        }
        text.CopyTo(m_buffer.AsSpan(m_bufferPos));
        m_bufferPos += text.Length;
        m_isStringGenerated = false;
        return this;
    }
}
