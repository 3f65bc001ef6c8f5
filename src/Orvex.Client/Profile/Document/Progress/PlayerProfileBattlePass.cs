using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

/// <summary>The stars of the running season and the rewards that have been taken.</summary>
public sealed class PlayerProfileBattlePass : SimpleUpdate, IProfileRecord
{
    public const int STARS_IN_LEVEL = 10;

    public DatabaseDictionary<PlayerBattlePassItem> battlePasses { get => Attached(field); } = [];
    public bool isPremiumBought { get; set => Store(ref field, value); }
    public int stars { get; set => Change(ref field, value); }
    public ushort currentBattlePass { get; set => Change(ref field, value); }

    public byte CurrentLevel => (byte)(stars / STARS_IN_LEVEL);

    public byte StarsInCurrentLevel => (byte)(stars - STARS_IN_LEVEL * CurrentLevel);

    public bool GetBattlePass(ushort index, [NotNullWhen(true)] out PlayerBattlePassItem? item) =>
        battlePasses.GetByIndex(index, out item);

    /// <summary>Whether the level's free reward has been taken.</summary>
    public bool HasFreeReward(ushort level) => GetBattlePass(level, out var item) && item.free;

    /// <summary>Whether the level's premium reward has been taken.</summary>
    public bool HasPremiumReward(ushort level) => GetBattlePass(level, out var item) && item.premium;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        battlePasses.Clear();
        for (int left = data.ReadByte(); left > 0; left--)
        {
            battlePasses[data.ReadUShort()] = data.ReadRecord<PlayerBattlePassItem>();
        }

        isPremiumBought = data.ReadBool();
        stars = data.ReadInt();
        currentBattlePass = data.ReadUShort();
    }
}

/// <summary>The rewards taken at one level of the pass.</summary>
public sealed class PlayerBattlePassItem : SimpleUpdate, IProfileRecord
{
    public bool free { get; set => Change(ref field, value); }
    public bool premium { get; set => Change(ref field, value); }

    public void Deserialize(ref NetworkMessageRaw data)
    {
        free = data.ReadBool();
        premium = data.ReadBool();
    }
}
