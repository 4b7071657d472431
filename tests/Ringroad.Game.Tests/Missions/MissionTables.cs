/*
 * Builds mission data for the tests; the short form of Quest gives each level one diamond and
 * passes on to the full form.
 */
namespace Ringroad.Game.Tests.Missions;

/// <summary>Small mission tables for tests: a kind with levels 0, 1, 2 … of the given targets.</summary>
internal static class MissionTables
{
    public static readonly MissionData.MissionReward OneDiamond = new(RewardType.Diamonds, 1, 0);

    public static MissionData Quest(MissionType id, params int[] targets) =>
        Quest(id, targets.Select(t => (t, new[] { OneDiamond })).ToArray());

    /// <summary>
    /// A level's number is its position: targets 3 and 5 become levels 0 and 1. Unlocking at 3
    /// stays under the scene's default player level of 5.
    /// </summary>
    public static MissionData Quest(MissionType id, params (int Target, MissionData.MissionReward[] Rewards)[] levels) =>
        new(id, levels.Select((l, i) => new MissionData.MissionProperty
        {
            Level = i,
            PlayerLevelUnlock = 3,
            QuantityTarget = l.Target,
            _MissionReward = l.Rewards,
        }));
}
