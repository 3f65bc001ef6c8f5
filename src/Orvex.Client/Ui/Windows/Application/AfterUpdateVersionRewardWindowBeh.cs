/*
 * Scales the window up when first shown; taking the reward drops the gems, records the app version
 * on the profile and scales the window away before destroying it.
 */
namespace Orvex.Client;

/// <summary>The gift of gems that greets the player once after each update.</summary>
public sealed class AfterUpdateVersionRewardWindowBeh : Behaviour
{
    private const int GemParticles = 10;

    /// <summary>Where the gems start.</summary>
    public required UiRect buttonPos;
    public float _showUpLasting = 0.5f;

    private bool _isTaken;

    public void ReceiveReward()
    {
        // The window stays alive through the closing tween, so a second press would otherwise drop
        // the gems and update the profile again.
        if (_isTaken)
        {
            return;
        }

        _isTaken = true;
        RewardParticlesBehaviour.Instance.Drop(buttonPos.Object.Position, GemParticles, LootCardType.Hard);
        ClientWorld.Instance.Profile.UpdatePlayerAppVersion();
        CloseWindow();
    }

    public void CloseWindow() => Object.TweenScale(0, _showUpLasting).Eased(Ease.InQuart).WhenCompleted(() => Object.Destroy());

    protected override void OnFirstShown()
    {
        Require<Canvas>().SortingLayer = SortingLayer.PopUpWindows;
        Object.TweenScale(Object.LocalScale, _showUpLasting).From(Vector3.Zero).Eased(Ease.OutQuart);
    }
}
