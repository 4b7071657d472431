namespace Ringroad.Game;

/// <summary>
/// Decimal digits of whole numbers held in a double, written into caller-owned spans so that
/// printing never allocates; doubles beyond 64 bits are expanded exactly on the stack.
/// </summary>
internal static class DigitWriter
{
    /// <summary>Digits of the largest finite double.</summary>
    internal const int MaxWholeDigits = 309;

    private const double TwoPow64 = 18446744073709551616.0;
    private const uint ChunkDivisor = 1_000_000_000;
    private const int ChunkDigits = 9;

    /// <summary>Writes the digits of a finite, non-negative whole number; returns how many were written.</summary>
    internal static int WriteWhole(double whole, Span<char> dest) =>
        whole < TwoPow64 ? WriteUInt64((ulong)whole, dest) : WriteHuge(whole, dest);

    internal static int WriteUInt64(ulong v, Span<char> dest)
    {
        Span<char> tmp = stackalloc char[20];
        int i = tmp.Length;
        do
        {
            tmp[--i] = (char)('0' + (int)(v % 10));
            v /= 10;
        }
        while (v != 0);
        tmp[i..].CopyTo(dest);
        return tmp.Length - i;
    }

    // A double of 2^64 or more is mantissa × 2^exp with exp > 0: build that integer in 32-bit limbs
    // and peel off nine digits at a time.
    private static int WriteHuge(double whole, Span<char> dest)
    {
        long bits = BitConverter.DoubleToInt64Bits(whole);
        int exp = (int)((bits >> 52) & 0x7FF) - 1075;
        ulong mantissa = (ulong)(bits & 0xF_FFFF_FFFF_FFFFL) | (1UL << 52);

        Span<uint> limbs = stackalloc uint[34];
        limbs.Clear();
        int low = exp / 32;
        UInt128 shifted = (UInt128)mantissa << (exp % 32);
        limbs[low] = (uint)shifted;
        limbs[low + 1] = (uint)(shifted >> 32);
        limbs[low + 2] = (uint)(shifted >> 64);
        int len = low + 3;
        while (len > 0 && limbs[len - 1] == 0) len--;

        Span<char> tmp = stackalloc char[MaxWholeDigits + ChunkDigits];
        int pos = tmp.Length;
        while (len > 0)
        {
            ulong rem = 0;
            for (int k = len - 1; k >= 0; k--)
            {
                ulong cur = (rem << 32) | limbs[k];
                limbs[k] = (uint)(cur / ChunkDivisor);
                rem = cur % ChunkDivisor;
            }
            while (len > 0 && limbs[len - 1] == 0) len--;

            if (len > 0)
            {
                for (int n = 0; n < ChunkDigits; n++)
                {
                    tmp[--pos] = (char)('0' + (int)(rem % 10));
                    rem /= 10;
                }
            }
            else
            {
                do
                {
                    tmp[--pos] = (char)('0' + (int)(rem % 10));
                    rem /= 10;
                }
                while (rem != 0);
            }
        }

        tmp[pos..].CopyTo(dest);
        return tmp.Length - pos;
    }
}
