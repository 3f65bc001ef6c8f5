namespace Orvex.Client;

/// <summary>How far the tutorials have gone.</summary>
public sealed class PlayerProfileTutorialState : SimpleUpdate, IProfileRecord
{
    /// <summary>The number of battle tutorials won.</summary>
    public ushort hard_tutorial_state { get; set => Change(ref field, value); }

    /// <summary>One bit per finished menu scenario.</summary>
    public int menu_tutorial_state { get; set => Change(ref field, value); }

    /// <summary>The step that each menu scenario has reached.</summary>
    public DatabaseDictionary<ushort> tutorials_steps { get => Attached(field); set => Store(ref field, value); } = [];

    public void Deserialize(ref NetworkMessageRaw data)
    {
        hard_tutorial_state = data.ReadUShort();
        menu_tutorial_state = data.ReadInt();
        tutorials_steps = data.ReadNumbersById(data.ReadByte());
    }
}
