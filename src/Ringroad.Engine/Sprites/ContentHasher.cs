/*
 * Folds values byte by byte into a 64-bit state, so the order of Add calls is part of the result.
 * Start with new ContentHasher(), since default skips the constructor, and pass it by ref, or the
 * additions go into a copy.
 */
using System.Numerics;

namespace Ringroad.Engine.Sprites;

/// <summary>FNV-1a over the exact bits of a recipe's values, so equal recipes hash equally on every run.</summary>
internal struct ContentHasher
{
    private const ulong OffsetBasis = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    private ulong _value;

    public ContentHasher()
    {
        _value = OffsetBasis;
    }

    public readonly ulong Value => _value;

    public void Add(int v)
    {
        AddByte((byte)v);
        AddByte((byte)(v >> 8));
        AddByte((byte)(v >> 16));
        AddByte((byte)(v >> 24));
    }

    /// <summary>
    /// Uses the bit pattern, so 0 and -0 hash differently although they compare equal.
    /// </summary>
    public void Add(float v) => Add(BitConverter.SingleToInt32Bits(v));

    public void Add(bool v) => AddByte(v ? (byte)1 : (byte)0);

    public void Add(Vector2 v)
    {
        Add(v.X);
        Add(v.Y);
    }

    public void Add(Color32 c)
    {
        AddByte(c.R);
        AddByte(c.G);
        AddByte(c.B);
        AddByte(c.A);
    }

    public void Add(Matrix3x2 m)
    {
        Add(m.M11);
        Add(m.M12);
        Add(m.M21);
        Add(m.M22);
        Add(m.M31);
        Add(m.M32);
    }

    public void Add(string s)
    {
        // The length goes first so that "ab" then "c" feeds different bytes from "a" then "bc".
        Add(s.Length);
        foreach (char ch in s)
        {
            AddByte((byte)ch);
            AddByte((byte)(ch >> 8));
        }
    }

    private void AddByte(byte b)
    {
        _value = (_value ^ b) * Prime;
    }
}
