namespace Ringroad.Game;

/// <summary>
/// One mission kind and its levels, the last row being the highest level. Claiming a level moves the
/// kind to the row of the next level; past the last row the kind is done.
/// </summary>
public sealed class MissionData
{
    /// <summary>One reward of a level: its kind, quantity and (for coins only) the money unit.</summary>
    public readonly record struct MissionReward(RewardType RewardId, int Value, int Unit);

    /// <summary>One level of the kind, copied by value into the active mission.</summary>
    public readonly struct MissionProperty
    {
        private readonly MissionReward[]? _rewards;

        /// <summary>The level this row describes; −1 marks the row of a level the table lacks.</summary>
        public int Level { get; init; }

        /// <summary>Authored; the game does not read it.</summary>
        public int PlayerLevelUnlock { get; init; }

        /// <summary>Actions needed to complete the level.</summary>
        public int QuantityTarget { get; init; }

        /// <summary>Authored; only <see cref="MissionManager.IsSameLevelTarget"/> reads it.</summary>
        public int LevelTarget { get; init; }

        /// <summary>The rewards paid on claiming this level, in order.</summary>
        public IReadOnlyList<MissionReward> _MissionReward
        {
            get => _rewards ?? [];
            init => _rewards = value?.ToArray();
        }
    }

    private readonly MissionProperty[] _properties;

    public MissionData(MissionType id, IEnumerable<MissionProperty> properties)
    {
        _MissionId = id;
        _properties = properties?.ToArray() ?? [];
    }

    public MissionType _MissionId { get; }

    public IReadOnlyList<MissionProperty> _MissionProperties => _properties;

    public MissionType GetId() => _MissionId;

    /// <summary>The first row of <paramref name="level"/>; a row with Level −1, no target and no rewards when there is none.</summary>
    public MissionProperty GetMissionProperty(int level)
    {
        foreach (var row in _properties)
        {
            if (row.Level == level) return row;
        }
        return new MissionProperty { Level = -1 };
    }

    /// <summary>True when <paramref name="level"/> lies past the last row: the kind has nothing left to do.</summary>
    public bool IsMaxLevel(int level) => _properties.Length == 0 || _properties[^1].Level < level;
}
