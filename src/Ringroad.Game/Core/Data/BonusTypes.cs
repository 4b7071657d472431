namespace Ringroad.Game;

/// <summary>Holder of <see cref="BonusType"/>; kept so the bonus kinds have one home.</summary>
public static class BonusTypes
{
}
