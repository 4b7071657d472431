using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Game;

/// <summary>
/// The game's pictures by name. Each name has a recipe function; the sprite is built the first time
/// the name is asked for and then shared, so a data set names pictures without building all of them.
/// </summary>
public sealed class SpriteCatalog
{
    private static readonly Lazy<SpriteCatalog> s_shared = new(CreateDefault);

    private readonly Dictionary<string, SpriteCatalogEntry> _entries = new(StringComparer.Ordinal);

    /// <summary>The default catalog the running game draws from, so each picture is built and rasterised once.</summary>
    public static SpriteCatalog Shared => s_shared.Value;

    /// <summary>The catalog of every picture the shipped data set uses.</summary>
    public static SpriteCatalog CreateDefault()
    {
        var catalog = new SpriteCatalog();
        GameArt.RegisterAll(catalog);
        return catalog;
    }

    /// <summary>Adds a name; a name registered twice keeps the later recipe.</summary>
    public SpriteCatalog Register(string name, Func<SpriteRecipe> recipe, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(recipe);
        _entries[name] = new SpriteCatalogEntry(recipe, pixelsPerUnit, pivot);
        return this;
    }

    public bool Contains(string name) => _entries.ContainsKey(name);

    public IReadOnlyCollection<string> Names => _entries.Keys;

    /// <summary>The sprite of a name the game's own code draws; an unknown name is a mistake in that code.</summary>
    public Sprite Require(string name) =>
        Get(name) ?? throw new InvalidOperationException($"No picture named '{name}' in the sprite catalog.");

    /// <summary>The sprite of <paramref name="name"/>, built on first use; null for an unknown name.</summary>
    public Sprite? Get(string name)
    {
        if (!_entries.TryGetValue(name, out var entry)) return null;
        return entry.Sprite ??= new Sprite(entry.Recipe(), entry.PixelsPerUnit, entry.Pivot);
    }
}
