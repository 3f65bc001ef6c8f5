namespace Orvex.Client;

/// <summary>A service that counts activations and a few named events.</summary>
public interface IAppEvents
{
    bool IsReady { get; }

    void Prepare(Action onReady);

    void ReportActivation();

    void ReportEvent(string name, EventData parameters);
}
