/*
 * Turns events into calls on the gameplay analytics service. Init names the player and level
 * before it begins the session. Handle works in two stages: a dedicated call for some kinds, then
 * a named event for kinds listed in NamedEvent.ByKind. An exception in the first stage skips the
 * second, and SendEvent logs it.
 */
namespace Orvex.Client;

/// <summary>Feeds the gameplay analytics: sessions, the tutorial funnel, the economy and every named event.</summary>
public sealed class DevToDevSender() : AnalyticsSender("DevToDev")
{
    /// <summary>
    /// Negative markers that take the place of the enum's own numbers for the first and last
    /// tutorial steps.
    /// </summary>
    private const int TutorialBegan = -1;
    private const int TutorialEnded = -2;

    public required IGameplayAnalytics Service;

    public override void Init()
    {
        Service.Identify(Profile.index.ToString());
        Service.ReportLevel(Profile.Level.level);
        Service.BeginSession();
    }

    protected override void Handle(CustomEventTypes kind, EventData data)
    {
        switch (kind)
        {
            case CustomEventTypes.TutorialStep:
                Service.ReportTutorialStep(FunnelNumber(StepOf(data)));
                break;
            case CustomEventTypes.SessionEnd:
                Service.CloseSession();
                break;
            case CustomEventTypes.LevelUp:
                ReportLevelUp(data);
                break;
            case CustomEventTypes.CurrencyEarn or CustomEventTypes.CurrencySpend:
                // Spending is reported as Purchased, with the negative amount that CurrencySpend
                // receives.
                var accrual = kind == CustomEventTypes.CurrencyEarn ? Accrual.Earned : Accrual.Purchased;
                Service.ReportCurrency(Number("currency_amount", data), Text("currency_type", data), accrual);
                break;
            case CustomEventTypes.InAppPurchase:
                ReportPurchase(data);
                break;
        }

        // CurrencyEarn passes through both stages, while CurrencySpend has no entry in the table
        // and ends with the call above.
        if (NamedEvent.ByKind.TryGetValue(kind, out var named))
        {
            Service.ReportEvent(named.Name, Pick(named.Parameters, data));
        }
    }

    private static int FunnelNumber(AnalyticTutorialStep step) => step switch
    {
        AnalyticTutorialStep.Start => TutorialBegan,
        AnalyticTutorialStep.Finish => TutorialEnded,
        _ => (int)step,
    };

    /// <summary>
    /// Copies just the listed keys, in the listed order and type, into a new EventData, which
    /// leaves the shared one untouched. For HeroBuy, a hero_id of 7 stays a number but a
    /// currency_amount of 500 becomes the text "500". A missing key throws, so no partial event is
    /// sent.
    /// </summary>
    private static EventData Pick(NamedEvent.Parameter[] parameters, EventData data)
    {
        var picked = new EventData();
        foreach (var (key, isText) in parameters)
        {
            picked[key] = isText ? Text(key, data) : Number(key, data);
        }

        return picked;
    }

    private void ReportLevelUp(EventData data)
    {
        // This level comes from the profile, and the next call takes its level from the event; the
        // balances are those held at this moment.
        Service.ReportLevel(Profile.Level.level);
        Service.ReportLevelUp(Number("level_up", data), new EventData
        {
            ["soft"] = Profile.Stock.GetCount(CurrencyType.Soft),
            ["hard"] = Profile.Stock.GetCount(CurrencyType.Hard),
        });
    }

    private void ReportPurchase(EventData data) => Service.ReportPurchase(
        Text("purchaseId", data),
        Text("purchaseType", data),
        Number("purchaseAmount", data),
        Number("purchasePrice", data),
        Text("purchaseCurrency", data));
}
