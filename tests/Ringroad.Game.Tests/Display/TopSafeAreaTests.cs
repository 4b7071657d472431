using System.Numerics;
using Ringroad.Engine;
using Ringroad.Game.Tests.Frame;

namespace Ringroad.Game.Tests.Display;

public sealed class TopSafeAreaTests
{
    [Theory]
    [InlineData(null, 0f, 540, 960, 0f)]      // a desktop window is safe all over
    [InlineData(920f, 0f, 540, 960, 80f)]     // a 40 px notch at half the reference scale: 80 canvas units
    [InlineData(1800f, 60f, 1080, 1920, 60f)] // 60 px above and 60 px below the safe area
    public void TheAreaMovesDownByTheStripAboveTheSafeAreaEachTimeItBecomesActive(
        float? safeHeight, float safeBottom, int width, int height, float expectedDrop)
    {
        using var frame = new FrameScene();
        frame.Host.Resize(width, height);
        var go = new GameObject(frame.Host, "TopBar");
        go.SetActive(false);
        go.Transform.LocalPosition = new Vector3(10, 5, 0);
        var area = go.AddComponent<TopSafeArea>();
        area._TransformArea = go.Transform;
        area.SafeAreaHeight = safeHeight;
        area.SafeAreaBottom = safeBottom;

        go.SetActive(true);
        Assert.Equal(new Vector3(10, 5 + expectedDrop, 0), go.Transform.LocalPosition);

        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new Vector3(10, 5 + 2 * expectedDrop, 0), go.Transform.LocalPosition);
    }
}
