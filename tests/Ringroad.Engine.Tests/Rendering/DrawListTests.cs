/*
 * Checks the order in which draw commands come out of a DrawList. Key packs pass, layer and order
 * into one long, AddRect stores it with the command, and Sort arranges the commands by it, keeping
 * submission order among equal keys. The tests use a command's x position as its identity, since
 * that survives sorting.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Tests.Rendering;

public class DrawListTests
{
    [Fact]
    public void SortIsStableForEqualKeys()
    {
        var list = new DrawList();
        // The fixed seed makes a failure repeatable. Only 2 * 5 * 3 = 30 different keys are
        // possible for 2000 commands, so ties are plentiful.
        var rng = new Random(7);
        var keys = new List<long>();
        for (int i = 0; i < 2000; i++)
        {
            long key = DrawList.Key(rng.Next(2), rng.Next(-2, 3), rng.Next(-1, 2));
            keys.Add(key);
            list.AddRect(new Vector2(i, 0), Vector2.One, Color32.White, key);   // x records the submission order
        }
        list.Sort();

        var sorted = list.Commands.ToArray();
        Assert.Equal(2000, sorted.Length);
        for (int i = 1; i < sorted.Length; i++)
        {
            var a = sorted[i - 1];
            var b = sorted[i];
            Assert.True(a.SortKey < b.SortKey || (a.SortKey == b.SortKey && a.Position.X < b.Position.X),
                $"at {i}: key {a.SortKey} #{a.Position.X} before key {b.SortKey} #{b.Position.X}");
        }
        // Comparing the full key lists shows that sorting neither lost nor duplicated a command.
        Assert.Equal(keys.Order(), sorted.Select(c => c.SortKey));
    }

    [Fact]
    public void AnAlreadyOrderedListKeepsItsOrderAndClearStartsOver()
    {
        var list = new DrawList();
        for (int i = 0; i < 50; i++) list.AddRect(new Vector2(i, 0), Vector2.One, Color32.White, DrawList.Key(0, 0, 0));
        list.Sort();
        Assert.Equal(Enumerable.Range(0, 50).Select(i => (float)i), list.Commands.ToArray().Select(c => c.Position.X));
        list.Clear();
        Assert.Equal(0, list.Count);
        // Added in descending key order, so a list that still counted as sorted after Clear would
        // give 9 before 8.
        list.AddRect(new Vector2(9, 0), Vector2.One, Color32.White, DrawList.Key(0, 0, 1));
        list.AddRect(new Vector2(8, 0), Vector2.One, Color32.White, DrawList.Key(0, 0, 0));
        list.Sort();
        Assert.Equal(new[] { 8f, 9f }, list.Commands.ToArray().Select(c => c.Position.X));
    }

    /// <summary>
    /// The extreme orders check that the order part cannot spill into the layer, nor the layer into
    /// the pass: int.MaxValue in layer -1 still sorts below int.MinValue in layer 0.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int> KeyPairs => new()
    {
        // pass, layer, order  <  pass, layer, order
        { 0, 0, 0, 0, 0, 1 },
        { 0, 0, -1, 0, 0, 0 },
        { 0, 0, int.MinValue, 0, 0, int.MaxValue },
        { 0, -1, int.MaxValue, 0, 0, int.MinValue },
        { 0, -32768, 0, 0, 32767, 0 },
        { 0, 32767, int.MaxValue, 1, -32768, int.MinValue },
        { 1, 0, 0, 1, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(KeyPairs))]
    public void KeysOrderByPassThenLayerThenOrder(int p1, int l1, int o1, int p2, int l2, int o2) =>
        Assert.True(DrawList.Key(p1, l1, o1) < DrawList.Key(p2, l2, o2));
}
