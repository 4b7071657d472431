namespace Ringroad.Engine.Sprites;

/// <summary>
/// Per-rasterisation working memory a shape may use between BeginTile and TileDistance: the parts
/// kept for the current block, and of those, the parts kept for the current tile.
/// </summary>
internal sealed class ShapeScratch
{
    public int[] BlockParts { get; private set; } = new int[64];

    public int BlockCount { get; set; }

    public int[] TileParts { get; private set; } = new int[64];

    public int TileCount { get; set; }

    public float[] Distances { get; private set; } = new float[64];

    public void Reserve(int parts)
    {
        if (BlockParts.Length < parts)
        {
            int size = Math.Max(parts, BlockParts.Length * 2);
            BlockParts = new int[size];
            TileParts = new int[size];
            Distances = new float[size];
        }
    }
}
