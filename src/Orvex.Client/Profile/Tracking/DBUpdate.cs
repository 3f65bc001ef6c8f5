namespace Orvex.Client;

/// <summary>A sink for the changes of a profile document, each under its dotted field path.</summary>
public interface DBUpdate
{
    void Set<T>(string field, T value);

    void Unset(string field);
}
