using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Playtest.Playing;

/// <summary>What a player does at the computer.</summary>
public static class ComputerHabits
{
    private const float GlideSeconds = 0.5f;

    extension(ScriptedPlayer player)
    {
        public ScriptedPlayer FaceComputer()
        {
            var computer = Scene.Find<Computer>()!;
            return player.WalkTo(computer.m_PlayerPosition.Position, within: 0.3f)
                .LookAt(computer.m_Screen.Node.Position);
        }

        public ScriptedPlayer SitDown()
        {
            player.FaceComputer().Press(ControlNames.Use).Game.Seconds(GlideSeconds);
            return player;
        }

        public ScriptedPlayer StandUp()
        {
            player.Click("Stand up").Game.Seconds(GlideSeconds);
            return player;
        }

        /// <summary>Types a count into a row of the open catalogue, such as "product 3", and adds it.</summary>
        public ScriptedPlayer AddToCart(string row, int count) =>
            player.Click($"Count {row}").Type($"{count}").Click($"Add {row}");
    }
}
