/*
 * Keeps one side's star count on the HUD and animates a change of it. StarsSingleton calls
 * SetStars, which starts a flight through Launch when the count differs. Steer watches the
 * flight's updates, spins the star near the centre and ends the flight at the counter; Land then
 * writes the number and hides the star. The one star object is reused, so a new launch first
 * finishes the flight that is still under way.
 */
namespace Orvex.Client;

/// <summary>One side's star counter. A new star flies to it from the burnt flag, through the middle of the screen.</summary>
public sealed class UpStarsView : Behaviour
{
    public const string PunchState = "TextPunk";

    private const float FlightSeconds = 2;
    private const float FlightScale = 1.65f;
    private const float SwellSeconds = 0.9f;
    private const float SpinSeconds = 0.4f;
    private const float LandingScale = 1.3f;
    private const float LandingSeconds = 0.2f;
    private const float SquaredReachOfCentre = 0.1f;
    private const float ReachOfCounter = 0.01f;

    public required ShakeSettings ShakeSettings;
    public required Label starsCount;
    public required SceneObject additionalStar;
    public required SceneObject starEndPosition;
    public required Curve curve;

    private int previousCount;
    private Tween? _spin;

    public void SetStars(int starsCount, bool isEnemy)
    {
        if (starsCount != previousCount)
        {
            previousCount = starsCount;
            Launch(StaticColliders.instance.GetFlags(!isEnemy).Object.Position, starsCount);
        }
    }

    protected override void OnFirstShown()
    {
        additionalStar.Position = starEndPosition.Position;
        additionalStar.SetActive(false);
    }

    private void Launch(Vector3 flags, int count)
    {
        var hud = BattleInstanceInterface.instance;

        // Completing a flight starts its landing, which the second call ends.
        additionalStar.KillTweens(complete: true);
        additionalStar.KillTweens(complete: true);
        // The flag stands in the field's world, so its place goes through the main camera to the
        // screen and from there to the UI camera's world.
        additionalStar.Position = hud.canvas.Rect.ScreenToWorld(hud.MainCamera.WorldToScreen(flags), hud.UICamera);
        additionalStar.Turned().Scaled(1).SetActive(true);
        ShakeSettings.Shake();
        _spin = null;
        // Swelling out and back takes 1.8 seconds, within the 2 of the flight.
        additionalStar.TweenScale(FlightScale, SwellSeconds).Repeated(2, Repetition.BackAndForth);

        var (centre, counter) = (hud.canvas.Position, starEndPosition.Position);
        var flight = additionalStar.TweenPath([centre, counter], FlightSeconds).Eased(curve);
        flight.WhenUpdated(() => Steer(flight, centre, counter)).WhenCompleted(() => Land(count));
    }

    private void Steer(Tween flight, Vector3 centre, Vector3 counter)
    {
        if (Vector3.Distance(additionalStar.Position, counter) < ReachOfCounter)
        {
            // The curve may bring the star to the counter before its time is up; completing here
            // lands it without a wait.
            flight.Complete();
        }
        else if (Vector3.DistanceSquared(additionalStar.Position, centre) < SquaredReachOfCentre
            && _spin is not { IsAlive: true })
        {
            // The reach is squared, so 0.1 means about 0.32 units from the centre; while one spin
            // is alive no second is started.
            _spin = additionalStar.TweenSpin(360 * Vector3.UnitZ, SpinSeconds).Eased(Ease.Linear);
        }
    }

    private void Land(int count)
    {
        starsCount.Text = $"{count}";
        starsCount.Require<Animator>().Restart(PunchState);
        // Out and back, so that the star is at its own scale again when it goes.
        additionalStar.TweenScale(LandingScale, LandingSeconds).Repeated(2, Repetition.BackAndForth)
            .WhenCompleted(() => additionalStar.SetActive(false));
    }
}
