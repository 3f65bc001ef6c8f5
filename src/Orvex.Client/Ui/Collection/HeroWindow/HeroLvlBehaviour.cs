/*
 * Shows a hero's level and moves its bar over time. SetData stores the level beside the account's
 * level, which caps it, and the two Animation methods only record a start, a target and a
 * duration. Step then does the moving, frame by frame, until the timer runs out.
 */
namespace Orvex.Client;

/// <summary>A hero's level over a bar that drains while the hero rises.</summary>
public sealed class HeroLvlBehaviour : Behaviour
{
    public required UiRect Filler;
    public required SceneObject BarObject;
    public required Label LvlText;
    public required SceneObject UpgradeArrow;

    /// <summary>Shown while the bar moves.</summary>
    public required SceneObject effect;

    private Vector2 FillerAnchor;
    private Vector2 anchorCurrent;
    private float timer;
    private float allTime;
    private byte maxLevel;

    public byte Level { get; private set; }

    /// <summary>
    /// Strictly below: a hero at level 7 on a level 7 account cannot rise.
    /// </summary>
    public bool canUpgradeByLevel => Level < maxLevel;

    public void SetData(byte level)
    {
        (Level, maxLevel) = (level, ClientWorld.Instance.Profile.Level.level);
        LvlText.Text = $"<size=50%>{Locales.Get(Texts.Level)}</size> {level}";
        UpgradeArrow.SetActive(canUpgradeByLevel);
    }

    public void ToggleBar(bool v) => BarObject.SetActive(v);

    public void ResetExp() => UpgradeArrow.SetActive(false);

    public void AnimationToZero(float time) => MoveBarTo(0, time);

    public void AnimationToFull(float time) => MoveBarTo(1, time);

    protected override void Step()
    {
        // With 1.3 seconds in all and 0.65 left, the bar stands halfway. A duration of 0 never
        // enters here, which also avoids dividing by zero.
        if (timer > 0)
        {
            timer -= Time.Delta;
            Filler.AnchorMax = Maths.Lerp(anchorCurrent, FillerAnchor, Maths.Clamp01(1 - timer / allTime));
        }

        effect.SetActive(timer > 0);
    }

    private void MoveBarTo(float share, float time)
    {
        (anchorCurrent, FillerAnchor) = (Filler.AnchorMax, Filler.AnchorMax with { X = share });
        timer = allTime = time;
    }
}
