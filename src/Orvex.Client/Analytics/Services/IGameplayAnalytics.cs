namespace Orvex.Client;

/// <summary>A service that studies how the game is played.</summary>
public interface IGameplayAnalytics
{
    void Identify(string player);

    void BeginSession();

    void CloseSession();

    void ReportLevel(int level);

    void ReportLevelUp(int level, EventData balances);

    void ReportTutorialStep(int step);

    void ReportCurrency(int amount, string currency, Accrual accrual);

    void ReportPurchase(string id, string type, int amount, int price, string currency);

    void ReportEvent(string name, EventData parameters);
}

/// <summary>How a balance changed; spending is a negative purchase.</summary>
public enum Accrual
{
    Earned,
    Purchased,
}
