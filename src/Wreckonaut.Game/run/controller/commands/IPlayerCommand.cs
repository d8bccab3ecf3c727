using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller;

/// <summary>One input of the player, queued and applied at the next physics step.</summary>
public interface IPlayerCommand
{
    void Execute(Player player);
}
