namespace Ringroad.Engine.Storage;

/// <summary>The file opened as a database but is not one we can trust (bad integrity, wrong table shape).</summary>
internal sealed class UnusablePrefsFileException(string reason) : Exception(reason);
