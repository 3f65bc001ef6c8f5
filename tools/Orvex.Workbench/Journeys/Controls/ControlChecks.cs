namespace Orvex.Workbench;

/// <summary>What the journeys of the battle's controls share.</summary>
internal static class ControlChecks
{
    extension(Player player)
    {
        public BattleCardDragBehaviour Card(int slot) => player.Find($"Hand/Card {slot}").Require<BattleCardDragBehaviour>();

        /// <summary>Checks that one action began with these bytes, and that it named this point.</summary>
        public void CheckAction(string start, float x, float z)
        {
            player.HasSent(start);
            var action = player.Sent(start)[0];
            player.CheckNear(x, BitConverter.ToSingle(action, 2), 0.02f);
            player.CheckNear(z, BitConverter.ToSingle(action, 6), 0.02f);
        }
    }
}
