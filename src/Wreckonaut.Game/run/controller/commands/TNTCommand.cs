/*
 * Hands the TNT press to the controller it was built with.
 */
using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller;

public sealed record TNTCommand(GameController Controller) : IPlayerCommand
{
    public void Execute(Player player) => Controller.TNTPressed();
}
