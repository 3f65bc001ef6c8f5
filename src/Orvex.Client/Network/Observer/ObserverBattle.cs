namespace Orvex.Client;

/// <summary>The description of a campaign, tutorial or sandbox battle. On an entity it asks for that battle to be run.</summary>
public struct ObserverBattle : IProfileRecord
{
    public bool isSandbox;
    public ObserverBattleGroup group;
    public BattleInstanceCampaign campaign;
    public BattleInstanceTutorial tutorial;
    public ObserverBattlePlayer player1;
    public ObserverBattlePlayer player2;
    public ObserverBattlePlayer player3;
    public ObserverBattlePlayer player4;

    /// <summary>Slots past the fourth read as empty and ignore writes.</summary>
    public ObserverBattlePlayer this[byte index]
    {
        readonly get => FourSlots.Get(index, player1, player2, player3, player4);
        set => FourSlots.Set(index, value, ref player1, ref player2, ref player3, ref player4);
    }

    public void Deserialize(ref NetworkMessageRaw data)
    {
        isSandbox = data.ReadBool();
        group.Deserialize(ref data);
        campaign.Deserialize(ref data);
        tutorial.index = data.ReadUShort();
        for (byte slot = 0; slot < group.current; slot++)
        {
            var player = new ObserverBattlePlayer();
            player.Deserialize(ref data);
            this[slot] = player;
        }
    }

    public override readonly string ToString() => $"\r\nPlayer1 : {player1}\r\n Player2 : {player2}\r\n";
}

/// <summary>How the players of an <see cref="ObserverBattle"/> were matched, and how many follow.</summary>
public struct ObserverBattleGroup
{
    public uint rating;
    public byte current;
    public byte need;
    public MatchmakingType type;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        rating = data.ReadUInt();
        need = current = data.ReadByte();
        type = (MatchmakingType)data.ReadByte();
    }
}

/// <summary>Where a battle stands in a campaign.</summary>
public struct BattleInstanceCampaign
{
    public ushort index;
    public ushort mission;
    public ushort tutorialIndex;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        index = data.ReadUShort();
        mission = data.ReadUShort();
        tutorialIndex = data.ReadUShort();
    }

    public override readonly string ToString() => $"BattleCampaign[{index}][{mission}]";
}

/// <summary>Which tutorial a battle is.</summary>
public struct BattleInstanceTutorial
{
    public ushort index;

    public override readonly string ToString() => $"BattleTutorial[{index}]";
}
