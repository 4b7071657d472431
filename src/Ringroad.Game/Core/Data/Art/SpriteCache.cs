using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>Pictures drawn once per key, on first use, and shared after; safe from any thread.</summary>
internal sealed class SpriteCache
{
    private readonly object _gate = new();
    private readonly Dictionary<string, Sprite> _sprites = new();

    public Sprite Get(string key, Func<SpriteRecipe> make)
    {
        lock (_gate)
        {
            if (!_sprites.TryGetValue(key, out var sprite))
            {
                sprite = new Sprite(make());
                _sprites[key] = sprite;
            }
            return sprite;
        }
    }
}
