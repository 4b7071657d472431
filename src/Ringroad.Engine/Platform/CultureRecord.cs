namespace Ringroad.Engine.Platform;

/// <summary>One language the localisation store carries, as the language picker shows it.</summary>
public sealed record CultureRecord(string Code, string EnglishName, string NativeName, bool IsRightToLeft);
