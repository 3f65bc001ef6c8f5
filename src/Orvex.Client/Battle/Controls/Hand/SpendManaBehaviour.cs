/*
 * Shows a spent cost as a label that keeps to a world point while it rises and flashes, and then
 * destroys itself. Show creates it beneath the canvas and passes the values in at once. Follow
 * then places it again on each step, so it stays with the point when the camera moves.
 */
namespace Orvex.Client;

/// <summary>The cost that floats up from where a card was dropped.</summary>
public sealed class SpendManaBehaviour : Behaviour
{
    private const float flyTime = 1.3f;
    private const float flyDistance = 70;
    private const float StartHeight = 90;
    private const float FlashScale = 1.3f;
    private const int Flashes = 4;

    private static readonly Edges limits = new(Left: 50, Top: 100, Right: 100, Bottom: 50);

    public required Label manaText;

    private Vector3 targetPosition;
    private byte manaCost;
    private float startTime;

    public static void Show(Vector3 position, byte manaCost)
    {
        if (VisualContent.Instance.customVisualData.SpendManaPrefab is not { } template)
        {
            Log.Error("SPEND MANA PREFAB NULL");
            return;
        }

        template.Instantiate(BattleInstanceInterface.instance.canvas).Require<SpendManaBehaviour>()
            .SetInitValues(position, manaCost);
    }

    public void SetInitValues(Vector3 targetPosition, byte manaCost)
    {
        this.targetPosition = targetPosition;
        this.manaCost = manaCost;
        startTime = Time.Now;
        // Places the label at once, so that it does not wait for the first step where the template
        // put it.
        Follow();
    }

    protected override void OnFirstShown()
    {
        manaText.Text = $"-{manaCost}";
        Object.TweenScale(FlashScale, flyTime).Eased(Curve.Flashes(Flashes));
        Object.Destroy(flyTime);
    }

    protected override void Step() => Follow();

    private void Follow()
    {
        var hud = BattleInstanceInterface.instance;
        var onScreen = Vector2.Clamp(
            hud.MainCamera.WorldToScreen(targetPosition), limits.BottomLeft, hud.MainCamera.PixelSize - limits.TopRight);
        // The height grows from 90 to 160 over the 1.3 seconds; halfway it is 90 + 70 * 0.5 = 125.
        // It is added after the clamp, so the limits hold for the anchor point and not for the
        // risen label.
        var rise = StartHeight + flyDistance * (Time.Now - startTime) / flyTime;
        Object.LocalPosition = (hud.canvas.Rect.ScreenToLocal(onScreen, hud.UICamera) + rise * Vector2.UnitY).AtDepth();
    }
}
