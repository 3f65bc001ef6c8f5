namespace Orvex.Client;

/// <summary>One bit for each tutorial step and each once-only event that has been reported.</summary>
public sealed class PlayerProfileAnalyticEvents : SimpleUpdate, IProfileRecord
{
    public long tutorial { get; set => Change(ref field, value); }
    public long events { get; set => Change(ref field, value); }

    public bool HasTutorialStep(byte step) => (tutorial & Bit(step)) != 0;

    public void AddTutorialStep(byte step) => tutorial |= Bit(step);

    public bool HasEvent(byte eventId) => (events & Bit(eventId)) != 0;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        tutorial = data.ReadLong();
        events = data.ReadLong();
    }

    private static long Bit(byte position) => 1L << (position & 63);
}
