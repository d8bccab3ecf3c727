using Script.Data;
using Wreckonaut.Engine;

namespace Script.GamePlay.Stack;

/// <summary>
/// A junk car of the stack, or the star car that can be won. Carries what a level file records
/// about it: its kind, its skin, and for a star car the vehicle it stands for.
/// </summary>
public class Junker : Component
{
    public bool IsStarCar;
    public Junker_Enum JunkerType = Junker_Enum.None;
    public Vehicles StarCarType;
    public int CurrentSkin;
}
