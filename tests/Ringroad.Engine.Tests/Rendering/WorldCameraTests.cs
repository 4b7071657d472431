/*
 * Checks the camera's mapping between world units and window pixels in both directions. The camera
 * belongs to a ScreenView, which gives it the viewport; the visible world stays 10.8 by 19.2
 * units, so the window size only changes the pixels per unit and the offset.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Tests.Rendering;

public class WorldCameraTests
{
    [Theory]
    [InlineData(540, 960, 0f, 0f)]
    [InlineData(540, 960, 2.5f, -1f)]
    [InlineData(1920, 1080, 0f, 0f)]
    [InlineData(1920, 1080, -3f, 4f)]
    [InlineData(800, 960, 1f, 1f)]
    public void WorldAndScreenRoundTrip(int width, int height, float camX, float camY)
    {
        var view = new ScreenView(width, height);
        view.Camera.Position = new Vector2(camX, camY);
        // The last point lies far outside the visible area, so the mapping must not clamp to the
        // viewport.
        foreach (var p in new[] { new Vector2(0, 0), new Vector2(3.5f, -7.25f), new Vector2(-5.4f, 9.6f), new Vector2(100, 200) })
        {
            var back = view.Camera.ScreenToWorld(view.Camera.WorldToScreen(p));
            Assert.True(Vector2.Distance(p, new Vector2(back.X, back.Y)) < 1e-3f, $"{p} came back as {back}");
        }
        var s = new Vector2(123, 456);
        // This trip ends in pixels, where a world error is multiplied by the pixels per unit, so
        // the tolerance is wider than above.
        Assert.True(Vector2.Distance(s, view.Camera.WorldToScreen(view.Camera.ScreenToWorld(s))) < 1e-2f);
    }

    [Fact]
    public void WorldYIsUpAndTheCameraCentreIsTheViewportCentre()
    {
        var view = new ScreenView(540, 960);
        var cam = view.Camera;
        Assert.Equal(50f, cam.PixelsPerUnit, 0.0001f);                   // 960 px over 19.2 world units
        Assert.Equal(19.2f, cam.VisibleHeight, 0.0001f);
        Assert.Equal(10.8f, cam.VisibleWidth, 0.0001f);
        Near.Equal(new Vector2(270, 480), cam.WorldToScreen(Vector2.Zero));
        Near.Equal(new Vector2(270, 430), cam.WorldToScreen(new Vector2(0, 1)));   // up in the world is up on screen
        Near.Equal(new Vector2(320, 480), cam.WorldToScreen(new Vector2(1, 0)));
        Near.Equal(new Vector2(270, 0), cam.WorldToScreen(new Vector2(0, 9.6f)));
        // The bottom left pixel: (0 - 270) / 50 = -5.4 and (480 - 960) / 50 = -9.6.
        Near.Equal(new Vector3(-5.4f, -9.6f, 0), cam.ScreenToWorld(new Vector2(0, 960)));

        cam.Position = new Vector2(2, 3);
        Near.Equal(new Vector2(270, 480), cam.WorldToScreen(new Vector2(2, 3)));
    }

    [Fact]
    public void ThePillarboxedCameraKeepsTheSameWorldHeight()
    {
        var view = new ScreenView(1920, 1080);
        // The scale is 1080 / 19.2 = 56.25, and the width comes from the viewport without its
        // bars: 607.5 / 56.25 = 10.8.
        Assert.Equal(1080f / 19.2f, view.Camera.PixelsPerUnit, 0.001f);
        Near.Equal(new Vector2(960, 540), view.Camera.WorldToScreen(Vector2.Zero));
        Assert.Equal(10.8f, view.Camera.VisibleWidth, 0.001f);
    }
}
