namespace Ringroad.Game;

/// <summary>A box on the board: drops onto its cell and opens into the item it holds when tapped.</summary>
public sealed class BoxBehaviour : NodeComponent
{
    public bool IsReady;

    public void SetIcon(BoxType id) { }
    public void UnBox() { }
}
