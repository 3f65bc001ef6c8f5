namespace Orvex.Client;

/// <summary>
/// What a server sends that the client drops or works around without a word to the player. The author of a server hears of
/// each kind once a run, so that a log is not flooded by a value that comes in every document.
/// </summary>
public static class ServerWarnings
{
    private static readonly HashSet<string> Told = [];

    static ServerWarnings() => Runtime.Stopped += Told.Clear;

    public static void Once(string kind, string detail)
    {
        if (Told.Add(kind))
        {
            Log.Warning($"{kind}: {detail}. Further ones go unmentioned.");
        }
    }

    /// <summary>An id that neither server may send; ids that a state does not handle are dropped in silence.</summary>
    public static void IfUnknown(byte id)
    {
        if (!Enum.IsDefined((ObserverPlayerMessage)id) && !Enum.IsDefined((PlayerGameMessage)id))
        {
            Once($"Dropped unknown message {id}", "no server message has this id");
        }
    }
}
