namespace Orvex.Client;

/// <summary>The daily quests.</summary>
public sealed class PlayerProfileDaylics : IProfileRecord
{
    public DateTime NextUpdateTime;
    public List<PlayerDaylic> ActiveDaylics = [];
    public PlayerDaylic HeroQuest = new();

    /// <summary>The placeholder quests of a new profile, which stay ahead of those that are read later.</summary>
    public static PlayerProfileDaylics GenerateQuests() =>
        new() { ActiveDaylics = [new(), new(), new()], NextUpdateTime = Time.LocalNow.AddDays(1) };

    public void Deserialize(ref NetworkMessageRaw data)
    {
        NextUpdateTime = data.ReadTime();
        ActiveDaylics.AddRange(data.ReadRecords<PlayerDaylic>(data.ReadByte()));
        HeroQuest = data.ReadRecord<PlayerDaylic>();
    }
}

/// <summary>The progress of one quest.</summary>
public sealed class PlayerDaylic : IProfileRecord
{
    public ushort completed;
    public ushort db_index;

    public bool isFinished() => Daylics.Instance.Get(db_index, out var quest) && completed >= quest.need;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        completed = data.ReadUShort();
        db_index = data.ReadUShort();
    }
}
