/*
 * Hands the nitro press to its controller; the player argument is unused.
 */
using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller;

public sealed record NitroCommand(GameController Controller) : IPlayerCommand
{
    public void Execute(Player player) => Controller.NitroPressed();
}
