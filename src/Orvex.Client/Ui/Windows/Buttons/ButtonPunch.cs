/*
 * Clicks and toggles both lead to Clicked, which starts a punch by PunchType; IsPlayed stays true
 * until the newest punch completes.
 */
namespace Orvex.Client;

/// <summary>Punches its object when its button is clicked or its toggle turns on.</summary>
public sealed class ButtonPunch : Behaviour
{
    public float PunchPower;
    public PunchType PunchType;

    private int animationIndex;

    /// <summary>Raised when the latest punch has finished.</summary>
    public Signal OnComplete { get; } = new();

    public bool IsPlayed { get; private set; }

    public void Clicked()
    {
        // Each punch keeps its own number. If a second click comes during punch 1, the index is 2
        // when punch 1 completes, so only punch 2 clears IsPlayed and raises OnComplete.
        var index = ++animationIndex;
        IsPlayed = true;
        var punch = PunchType == PunchType.Position ? Punches.OfPosition(Object, PunchPower) : Punches.OfSize(Object, PunchPower);
        punch.WhenCompleted(() =>
        {
            if (index == animationIndex)
            {
                IsPlayed = false;
                OnComplete.Raise();
            }
        });
    }

    protected override void OnCreated()
    {
        Get<OrvexButton>()?.AnyClickEvent.Add(Clicked);
        Get<Toggle>()?.Changed.Add(OnToggled);
    }

    private void OnToggled(bool isOn)
    {
        if (isOn)
        {
            Clicked();
        }
    }
}
