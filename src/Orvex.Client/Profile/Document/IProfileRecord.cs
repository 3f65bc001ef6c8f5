namespace Orvex.Client;

/// <summary>A part of the profile document that reads itself from a message.</summary>
public interface IProfileRecord
{
    void Deserialize(ref NetworkMessageRaw data);
}
