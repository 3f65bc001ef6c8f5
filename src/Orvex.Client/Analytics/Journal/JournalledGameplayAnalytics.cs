/*
 * Records each gameplay analytics call as one journal line. Record takes the calling method's name
 * and the anonymous object's property names, so renaming a method or parameter here changes the
 * journal: ReportLevel(5) gives the call "ReportLevel" with a level of 5.
 */
namespace Orvex.Client;

/// <summary>The desktop's gameplay analytics.</summary>
public sealed class JournalledGameplayAnalytics() : ServiceJournal("DevToDev"), IGameplayAnalytics
{
    public void Identify(string player) => Record(new { player });

    public void BeginSession() => Record();

    public void CloseSession() => Record();

    public void ReportLevel(int level) => Record(new { level });

    public void ReportLevelUp(int level, EventData balances) => Record(new { level, balances });

    public void ReportTutorialStep(int step) => Record(new { step });

    /// <summary>
    /// The accrual is written by its name, not its number, because the journal's format converts
    /// enums to text.
    /// </summary>
    public void ReportCurrency(int amount, string currency, Accrual accrual) => Record(new { amount, currency, accrual });

    public void ReportPurchase(string id, string type, int amount, int price, string currency) =>
        Record(new { id, type, amount, price, currency });

    public void ReportEvent(string name, EventData parameters) => Record(new { name, parameters });
}
