/*
 * Starts the run through its controller, after PlayerController.Process has captured any profile's
 * set-up.
 */
using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller;

public sealed record StartCommand(GameController Controller) : IPlayerCommand
{
    public void Execute(Player player) => Controller.PlayerStartDriving();
}
