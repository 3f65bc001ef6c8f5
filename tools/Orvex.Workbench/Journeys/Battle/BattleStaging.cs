using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Gets a journey into a battle, and finds the views of what it stages there.</summary>
internal static class BattleStaging
{
    extension(Player player)
    {
        /// <summary>Starts the game and a battle from the home screen, and waits until it is being fought.</summary>
        public void EnterBattle(uint rating = 30, BattlePlayerSide side = BattlePlayerSide.Left, params ushort[] firstCards)
        {
            player.Launch(new LocalServerOptions { Side = side, ShapeNewProfile = profile => profile.Rating = rating });
            player.WaitForHome();
            player.StartBattle(firstCards: firstCards);
        }

        /// <summary>Moves the device to another network, which makes the game reload and return to its battle.</summary>
        public void Rejoin()
        {
            player.Host.Reachability = Reachability.Carrier;
            player.WaitUntilGone("Battlefield");
            player.WaitForBattlefield();
        }

        /// <summary>Waits until a unit that the server has placed has its view.</summary>
        public MinionInitBehaviour ViewOf(StagedUnit unit)
        {
            player.WaitUntil(
                () => ClientWorld.Instance.MinionView(unit.Key) is not null, within: 2, $"a view of unit {unit.Key}");
            return ClientWorld.Instance.MinionView(unit.Key)!.Require<MinionInitBehaviour>();
        }

        /// <summary>Drops a card for one side, at a point as the player sees it.</summary>
        public IReadOnlyList<StagedUnit> Stage(ushort card, float x, float z, bool forEnemy = false)
        {
            var director = player.Director;
            var point = new Vector2(director.PlayerSide == BattlePlayerSide.Right ? -x : x, z);
            return director.PlaceCard(forEnemy ? director.BotSide : director.PlayerSide, card, point);
        }

        /// <summary>Kills every unit but the heroes, and waits until the last view is back in its pool.</summary>
        public void ClearField()
        {
            foreach (var unit in player.Director.Units.Where(unit => !Heroes.Instance.IsHero(unit.Entity)))
            {
                unit.Health = 0;
            }

            player.WaitUntil(() => Engine.Stage.FindAll<MinionInitBehaviour>().All(view => view.isHero), within: 5);
        }
    }
}
