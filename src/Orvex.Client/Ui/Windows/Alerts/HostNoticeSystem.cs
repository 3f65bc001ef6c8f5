namespace Orvex.Client;

/// <summary>Shows what the host has to tell the player, over the home screen or the battle, once either is up and loaded.</summary>
public sealed class HostNoticeSystem(World world) : EntitySystem(world)
{
    private const float NoticeSeconds = 6;

    protected override bool HasWork => HostNotices.IsDue;

    protected override void OnUpdate()
    {
        var isLoading = (LoadingGroup.Instance.Exists() && LoadingGroup.Instance.Object.IsActive)
            || ClientWorld.Instance.stateMachineSystem.IsReloading;
        var canvas = isLoading ? null
            : BattleInstanceInterface.instance.Exists() ? BattleInstanceInterface.instance.canvas.Require<Canvas>()
            : WindowManager.Instance.Exists() ? WindowManager.Instance.MainCanvas
            : null;
        if (canvas is not null && HostNotices.TryTake(out var key))
        {
            PopupAlertBehaviour.ShowPopupAlert(Screen.Size / 2, Locales.Get(key), canvas, NoticeSeconds);
        }
    }
}
