namespace Ringroad.Game;

/// <summary>What the display asks of the board: a free cell, and a box dropped on one.</summary>
internal interface IDisplayBoard
{
    bool IsFreeIndexGrid();

    /// <summary>Drops a bought box holding an item of <paramref name="itemLevel"/>.</summary>
    void SetBoxReward(int itemLevel);

    /// <summary>Drops the periodic free box.</summary>
    void SetRandomTouchBoxReward();
}
