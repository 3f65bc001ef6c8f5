namespace Orvex.Client;

/// <summary>The application version whose update gift was given last.</summary>
public sealed class PlayerProfileCustomRewardsInfo : SimpleUpdate, IProfileRecord
{
    public string ClientAppVersion { get; set => Change(ref field, value); } = "";

    public void Deserialize(ref NetworkMessageRaw data) => ClientAppVersion = data.ReadString64();
}
