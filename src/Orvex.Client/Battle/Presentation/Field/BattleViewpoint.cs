namespace Orvex.Client;

/// <summary>The mirrored battle as the local player sees it: always from the left.</summary>
public static class BattleViewpoint
{
    extension(World world)
    {
        public BattlePlayerSide OwnSide => world.Singleton<BattleInstance>().players.Own.side;

        /// <summary>What turns the server's x and yaw into the screen's.</summary>
        public int SideSign => world.OwnSide == BattlePlayerSide.Right ? -1 : 1;

        /// <summary>The view of the minion with a replicated index, or null when there is no such minion or view.</summary>
        public SceneObject? MinionView(byte key) =>
            world.GetSystem<BattleBucketsSystem>().Minions.TryGetValue(key, out var bucket)
            && world.TryGet<SceneObject>(bucket.entity, out var view) ? view : null;
    }

    /// <summary>Moves an object over the ground, in its parent's space, and leaves its height alone.</summary>
    public static void SlideTo(this SceneObject view, Vector2 point) => view.LocalPosition = point.AtHeight(view.LocalPosition.Y);
}
