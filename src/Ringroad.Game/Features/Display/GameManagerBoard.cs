namespace Ringroad.Game;

/// <summary>The board of the scene, looked up at each call; with no board there is never a free cell.</summary>
internal sealed class GameManagerBoard : IDisplayBoard
{
    public static readonly GameManagerBoard Shared = new();

    public bool IsFreeIndexGrid() => GameManager.InstanceAwake()?.IsFreeIndexGrid() ?? false;

    public void SetBoxReward(int itemLevel) => GameManager.InstanceAwake()?.SetBoxReward(itemLevel);

    public void SetRandomTouchBoxReward() => GameManager.InstanceAwake()?.SetRandomTouchBoxReward();
}
