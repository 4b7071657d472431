/*
 * Covers the mapping between window pixels, the 1080 by 1920 reference canvas and the world.
 * ScreenView derives a centred 9:16 viewport from the window size, and its camera shares that
 * viewport, so both mappings must agree after a resize.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Tests.Rendering;

public class ScreenViewTests
{
    /// <summary>
    /// For 1920x1080 the height limits the area: 1080 * 9 / 16 = 607.5 wide, (1920 - 607.5) / 2 =
    /// 656.25 of bar on each side, and a scale of 607.5 / 1080 = 0.5625.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 0f, 540f, 960f, 0.5f)]            // the default window: no bars
    [InlineData(1080, 1920, 0f, 0f, 1080f, 1920f, 1f)]
    [InlineData(1920, 1080, 656.25f, 0f, 607.5f, 1080f, 0.5625f)] // landscape: pillarbox
    [InlineData(800, 960, 130f, 0f, 540f, 960f, 0.5f)]          // wider than portrait
    [InlineData(540, 1200, 0f, 120f, 540f, 960f, 0.5f)]         // taller than portrait: letterbox
    public void TheGameAreaIsTheLargestCentredPortraitRectangle(int w, int h, float x, float y, float vw, float vh, float scale)
    {
        var view = new ScreenView(w, h);
        Assert.Equal(new ScreenRect(x, y, vw, vh), view.Viewport);
        Assert.Equal(scale, view.CanvasScale, 0.0001f);
        Assert.Equal(view.Viewport, view.Camera.Viewport);
        Assert.Equal(view.Viewport.Min, view.CanvasToScreen(Vector2.Zero));
        Assert.Equal(view.Viewport.Max, view.CanvasToScreen(new Vector2(ScreenView.ReferenceWidth, ScreenView.ReferenceHeight)));
        var canvas = new Vector2(300, 1500);
        Assert.True(Vector2.Distance(canvas, view.ScreenToCanvas(view.CanvasToScreen(canvas))) < 1e-3f);
    }

    [Fact]
    public void ResizeMovesTheViewportAndTheCameraWithIt()
    {
        var t = new TestHost();
        t.Host.Resize(1920, 1080);
        Assert.Equal(new ScreenRect(656.25f, 0, 607.5f, 1080), t.Host.View.Viewport);
        // The world origin belongs at the middle of the window, so the camera must add the 656.25
        // offset of the bar.
        Near.Equal(new Vector2(960, 540), t.Host.View.Camera.WorldToScreen(Vector2.Zero));
        t.Host.Resize(540, 960);
        Assert.Equal(new ScreenRect(0, 0, 540, 960), t.Host.View.Viewport);
    }

    [Fact]
    public void CanvasAndWorldMeetAtTheCentre()
    {
        var view = new ScreenView(1920, 1080);
        var centre = view.CanvasToWorld(new Vector2(540, 960));
        Assert.True(centre.Length() < 1e-3f);
        // One world unit spans 1920 / 19.2 = 100 canvas pixels, which magnifies float error, hence
        // the wider tolerance.
        Assert.True(Vector2.Distance(new Vector2(540, 960), view.WorldToCanvas(Vector3.Zero)) < 1e-2f);
        // The canvas top edge is the top of the world view.
        Assert.Equal(9.6f, view.CanvasToWorld(new Vector2(540, 0)).Y, 0.001f);
    }
}
