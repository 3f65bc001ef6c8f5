namespace Orvex.Client;

/// <summary>The state of one thing at one moment of the battle clock.</summary>
public interface ISnapshot
{
    long Time { get; }

    /// <summary>The replicated index of the thing that it describes.</summary>
    byte Key { get; }

    void Deserialize(ref NetworkMessageRaw data);
}
