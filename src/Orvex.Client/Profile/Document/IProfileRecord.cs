namespace Orvex.Client;

/// <summary>A part of a lobby message, the profile document above all, that reads itself from the bytes.</summary>
public interface IProfileRecord
{
    void Deserialize(ref NetworkMessageRaw data);
}
