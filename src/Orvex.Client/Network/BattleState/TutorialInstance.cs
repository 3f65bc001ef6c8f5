namespace Orvex.Client;

/// <summary>How far a battle tutorial has come.</summary>
public struct TutorialInstance
{
    public ushort index;
    public byte currentTrigger;
    public int _timer_start;
    public ushort mission_index;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        index = data.ReadUShort();
        currentTrigger = data.ReadByte();
    }
}

/// <summary>The game server's word on a tutorial's progress, waiting to be applied.</summary>
public struct TutorialSnapshot
{
    public TutorialInstance instance;
}
