namespace Orvex.Database;

/// <summary>The seasons of the battle pass.</summary>
public sealed class BattlePass : RecordTable<BinaryBattlePass>
{
    private BinaryBattlePass? _current;

    public BinaryBattlePass? GetCurrent() => GetCurrent(Time.LocalNow);

    /// <summary>The season that runs at a local time. Once found, a season stays current until it ends.</summary>
    public BinaryBattlePass? GetCurrent(DateTime now)
    {
        if (_current is null || now >= _current.timeEnd)
        {
            _current = Values.FirstOrDefault(season => season.timeStart < now && now < season.timeEnd);
        }

        return _current;
    }

    public override void Dispose()
    {
        base.Dispose();
        _current = null;
    }

    protected override ushort IdOf(BinaryBattlePass season) => season.index;
}
