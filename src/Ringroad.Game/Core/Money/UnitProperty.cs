namespace Ringroad.Game;

/// <summary>One row of the unit table: the suffix shown after an amount of that unit.</summary>
public sealed class UnitProperty
{
    public int Id;
    public string Extension = "";

    public UnitProperty()
    {
    }

    public UnitProperty(int id, string extension)
    {
        Id = id;
        Extension = extension;
    }
}
