namespace Orvex.GameData;

/// <summary>The file layout of the shop. Its dates are absolute, so they are made around the given present.</summary>
internal sealed class ShopLayouts(DateTime utcNow)
{
    /// <summary>The running season and enough later ones for a game that is left open for weeks.</summary>
    private const ushort SeasonsWritten = 3;

    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    private readonly int _now = (int)(utcNow - DateTime.UnixEpoch).TotalSeconds;

    public void Shop(RecordWriter shop)
    {
        shop.At(shop.Source["bank"]).Section(Pack);
        shop.At(shop.Source["market"]).Section(Chest);
        Seasons(shop.At(shop.Source["season"]));
        shop.At(shop.Source["actions"]).Section(Offer);
    }

    private static void Pack(RecordWriter pack) => pack
        .UInt16s("index").UInt32s("count").UInt16s("hardPrice", "discount").Choice<CurrencyType>("type").Bytes("order")
        .Floats("spareValue").Texts("title", "description", "preview", "spareText");

    private static void Chest(RecordWriter offer) => offer
        .UInt16s("index", "lootbox", "hardPrice").Bytes("arena").Texts("title", "description", "preview");

    private void Offer(RecordWriter offer) => offer
        .UInt16s("index", "treasure").Bytes("buyLimit", "type").UInt32s("price.soft", "price.hard")
        .Texts("spareText", "spareText2")
        .Value(_now / Day * Day).Value(offer.Source["days"].As<ushort>() * Day).Choice<ExpireType>("expiry")
        .Texts("title", "preview");

    // Seasons are numbered from the epoch, so a restart within one finds the same id and the same dates.
    private void Seasons(RecordWriter season)
    {
        var days = season.Source["cycle_days"];
        var cycle = days.As<byte>() > 0 ? days.As<byte>() * Day : throw days.Fault("must be above 0");
        var headStart = season.Source["head_start_hours"].As<byte>() * Hour;
        season.Value(SeasonsWritten);
        foreach (var number in Enumerable.Range(_now / cycle, SeasonsWritten))
        {
            season.Value((ushort)number).Floats("spareValue").Texts("title")
                .Value(number * cycle - headStart).Value(cycle + headStart)
                .List("tresures", level => level.UInt16s("free", "pay"))
                .UInt32s("uiInfo.currencies.soft", "uiInfo.currencies.hard")
                .Bytes("uiInfo.chests.common", "uiInfo.chests.rare", "uiInfo.chests.epic", "uiInfo.chests.legendary");
        }
    }
}
