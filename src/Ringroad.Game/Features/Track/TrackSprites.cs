using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The track's own pictures (finish line, background bodies, trails), built once and shared by every copy.</summary>
public static class TrackSprites
{
        public static Sprite FinishLine => Get(SpriteNames.TrackFinishLine);
    public static Sprite Moon => Get(SpriteNames.TrackMoon);
    public static Sprite FarPlanet => Get(SpriteNames.TrackFarPlanet);
    public static Sprite Trail => Get(SpriteNames.FxTrail);

    private static Sprite Get(string name) =>
        SpriteCatalog.Shared.Get(name) ?? throw new InvalidOperationException($"No track picture named '{name}'.");
}
