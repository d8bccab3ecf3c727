/*
 * Writes the pedal state straight onto the player, so the last one applied wins.
 */
using Script.GamePlay.Vehicle;

namespace Script.GamePlay.Controller;

public sealed record PedalCommand(bool IsDown) : IPlayerCommand
{
    public void Execute(Player player) => player.IsPedalDown = IsDown;
}
