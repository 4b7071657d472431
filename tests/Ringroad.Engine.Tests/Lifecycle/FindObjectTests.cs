/*
 * Checks which component a search by type returns and which ones it passes over. The tests spawn a
 * candidate to be skipped before the one to be found, so a search that ignored the candidate's
 * state would return the wrong object. Destroyed, pending and inactive states are tried, both on
 * the object itself and through its parent.
 */
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Tests.Lifecycle;

public class FindObjectTests
{
    [Fact]
    public void FindsTheFirstInCreationOrder()
    {
        var t = new TestHost();
        var holder = t.Spawn("holder");
        // The first one sits under a parent and the second is a root, so creation order decides
        // and not depth in the hierarchy.
        var first = t.Spawn<QuietBehaviour>("first", holder.Transform);
        t.Spawn<QuietBehaviour>("second");
        Assert.Same(first, t.Host.Objects.FindObjectOfType<QuietBehaviour>());
    }

    [Theory]
    [InlineData("destroyed")]
    [InlineData("pending")]
    [InlineData("parent pending")]
    [InlineData("component pending")]
    [InlineData("inactive")]
    [InlineData("parent inactive")]
    public void SkipsOnesThatAreGoneGoingOrInactive(string state)
    {
        var t = new TestHost();
        var parent = t.Spawn("parent");
        var skipped = t.Spawn<QuietBehaviour>("skipped", parent.Transform);
        var found = t.Spawn<QuietBehaviour>("found");
        switch (state)
        {
            // Only this case steps a frame. In the other destroy cases the search runs while the
            // object is still intact and merely pending.
            case "destroyed": GameObject.Destroy(skipped.GameObject); t.Step(); break;
            case "pending": GameObject.Destroy(skipped.GameObject); break;
            case "parent pending": GameObject.Destroy(parent); break;
            case "component pending": GameObject.Destroy(skipped); break;
            case "inactive": skipped.GameObject.SetActive(false); break;
            default: parent.SetActive(false); break;
        }
        Assert.Same(found, t.Host.Objects.FindObjectOfType<QuietBehaviour>());
        var all = new List<QuietBehaviour>();
        t.Host.Objects.FindObjectsOfType(all);
        // The list search must apply the same filter as the single one.
        Assert.Equal(new[] { found }, all);
    }

    [Theory]
    [InlineData("pending")]
    [InlineData("parent pending")]
    [InlineData("destroyed")]
    public void PlainComponentsUnderObjectsAboutToGoAreSkippedToo(string state)
    {
        var t = new TestHost();
        var parent = t.Spawn("parent");
        // Repeats the check with SpriteRenderer, so the skipping is not tied to QuietBehaviour.
        var skipped = t.Spawn<SpriteRenderer>("skipped", parent.Transform);
        var found = t.Spawn<SpriteRenderer>("found");
        switch (state)
        {
            case "pending": GameObject.Destroy(skipped.GameObject); break;
            case "parent pending": GameObject.Destroy(parent); break;
            // The step completes the parent's destruction, which takes the renderer's object
            // along.
            default: GameObject.Destroy(parent); t.Step(); break;
        }
        Assert.Same(found, t.Host.Objects.FindObjectOfType<SpriteRenderer>());
    }

    [Fact]
    public void ReturnsNullWhenNothingIsLeft()
    {
        var t = new TestHost();
        var only = t.Spawn<QuietBehaviour>("only");
        GameObject.Destroy(only.GameObject);
        // Being pending is enough to be left out; no step is needed before the search gives null.
        Assert.Null(t.Host.Objects.FindObjectOfType<QuietBehaviour>());
    }
}
