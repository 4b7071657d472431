namespace Ringroad.EndToEnd;

/// <summary>Every window test shares one X server and runs one at a time, so pointer events never cross.</summary>
[CollectionDefinition(Name)]
public sealed class XvfbCollection : ICollectionFixture<XvfbSession>
{
    public const string Name = "Xvfb";
}
