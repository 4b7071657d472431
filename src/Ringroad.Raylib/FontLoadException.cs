namespace Ringroad.Raylib;

/// <summary>The game font could not be loaded as itself (raylib would silently draw its own font instead).</summary>
public sealed class FontLoadException(string message) : Exception(message);
