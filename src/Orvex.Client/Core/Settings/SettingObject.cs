namespace Orvex.Client;

/// <summary>An asset under the catalogue's settings label. The Loading state loads them all before anything else.</summary>
public abstract class SettingObject
{
    /// <summary>Publishes the asset. It runs again each time the settings are loaded.</summary>
    public virtual void Init()
    {
    }
}
