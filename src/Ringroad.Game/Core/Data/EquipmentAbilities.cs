namespace Ringroad.Game;

/// <summary>Holder of <see cref="EquipmentAbilityId"/> and its stored keys.</summary>
public static class EquipmentAbilities
{
    /// <summary>Key of each ability, indexed by the ability's value.</summary>
    public static readonly string[] EquipmentKey =
    [
        "none",
        "increase_earn_coins",
        "discount_buy",
        "multi_reward_coins",
        "discount_upgrade_items",
        "discount_upgrade_food",
        "increase_earn_food",
    ];

    /// <summary>The key of an ability; the empty text for a value outside the table.</summary>
    public static string GetKey(EquipmentAbilityId id)
    {
        int i = (int)id;
        return i >= 0 && i < EquipmentKey.Length ? EquipmentKey[i] : string.Empty;
    }

    /// <summary>Number of keys; the stored upgrade levels are a list of this length.</summary>
    public static int GetLength() => EquipmentKey.Length;

    /// <summary>The first id whose key equals <paramref name="key"/> (ordinal); None when none does.</summary>
    public static EquipmentAbilityId GetId(string? key)
    {
        for (int i = 0; i < EquipmentKey.Length; i++)
        {
            if (string.Equals(EquipmentKey[i], key, StringComparison.Ordinal)) return (EquipmentAbilityId)i;
        }
        return EquipmentAbilityId.None;
    }
}
