using LarderLane.Game.Computer.Seat;
using LarderLane.Game.Floor.Player;

namespace LarderLane.Playtest.Playing;

public sealed partial class ScriptedPlayer
{
    private const float GlideSeconds = 0.5f;

    public ScriptedPlayer FaceComputer()
    {
        var computer = Scene.Find<Computer>()!;
        return WalkTo(computer.m_PlayerPosition.Position, within: 0.3f)
            .LookAt(computer.m_Screen.Node.Position);
    }

    public ScriptedPlayer SitDown()
    {
        FaceComputer().Press(ControlNames.Use).Game.Seconds(GlideSeconds);
        return this;
    }

    public ScriptedPlayer StandUp()
    {
        Click("Stand up").Game.Seconds(GlideSeconds);
        return this;
    }

    /// <summary>Types a count into a row of the open catalogue, such as "product 3", and adds it.</summary>
    public ScriptedPlayer AddToCart(string row, int count) =>
        Click($"Count {row}").Type($"{count}").Click($"Add {row}");
}
