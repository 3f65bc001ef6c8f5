namespace Orvex.Client;

/// <summary>The observer's notice that a currency was earned (a positive difference) or spent.</summary>
public struct ObserverPlayerCurrencyChangeEventInfo
{
    public int difference;
    public uint source_id;
    public CurrencyType currencyType;
    public CurrencyChangeSourceType changeSourceType;

    public void Deserialize(ref NetworkMessageRaw data)
    {
        difference = data.ReadInt();
        source_id = data.ReadUInt();
        currencyType = (CurrencyType)data.ReadByte();
        changeSourceType = (CurrencyChangeSourceType)data.ReadByte();
    }
}
