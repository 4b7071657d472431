namespace Ringroad.Game.Tests.Display;

/// <summary>A board with a switchable free cell that records the boxes dropped on it.</summary>
internal sealed class FakeBoard : IDisplayBoard
{
    public bool HasFreeCell = true;
    public readonly List<int> BoughtBoxes = new();
    public int FreeBoxes;

    public bool IsFreeIndexGrid() => HasFreeCell;

    public void SetBoxReward(int itemLevel) => BoughtBoxes.Add(itemLevel);

    public void SetRandomTouchBoxReward() => FreeBoxes++;
}
