namespace Script.Art;

/// <summary>The junk cars a stack is built from, in the order of the junker kinds the level files use.</summary>
public enum JunkerKind
{
    StackCar1,
    StackCar2,
    StackCar3,
    StackCar4,
    StackVan,
    StackConcreteMixer,
}
