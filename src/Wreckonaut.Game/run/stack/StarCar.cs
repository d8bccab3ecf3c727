namespace Script.GamePlay.Stack;

/// <summary>
/// The prize in the stack: a real vehicle standing among the junk, won by damaging it. It behaves as
/// any junker but pays its own points at every step and keeps its own look and door.
/// </summary>
public sealed class StarCar : Junker
{
    protected override void Awake() => IsStarCar = true;

    protected override void ChooseDoor() { }
}
