namespace Orvex.Client;

/// <summary>Stops a load that cannot go on by itself: it says why, and its button tries again.</summary>
public sealed class TroubleWindowBehaviour : Behaviour
{
    public required Label Prompt;

    private Action? _retry;

    public LoadingTrouble Trouble { get; private set; }

    public void Show(LoadingTrouble trouble, Action retry)
    {
        (Trouble, _retry) = (trouble, retry);
        Prompt.Text = OfflineTexts.Trouble(trouble);
        Object.SetActive(true);
    }

    public void Retry()
    {
        Object.SetActive(false);
        var retry = _retry;
        _retry = null;
        retry?.Invoke();
    }
}
