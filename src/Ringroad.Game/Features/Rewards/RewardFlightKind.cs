namespace Ringroad.Game;

/// <summary>What a flying icon does when it lands.</summary>
internal enum RewardFlightKind
{
    /// <summary>Credits a share of coins.</summary>
    Coins,
    /// <summary>Credits a share of diamonds.</summary>
    Diamonds,
    /// <summary>Credits nothing; the last icon runs the flight's callback.</summary>
    Callback,
}
