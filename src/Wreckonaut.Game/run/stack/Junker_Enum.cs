namespace Script.GamePlay.Stack;

/// <summary>The kinds of junk car a stack is built from; level files store the integer value.</summary>
public enum Junker_Enum
{
    Stack1 = 0,
    Stack2 = 1,
    Stack3 = 2,
    Stack4 = 3,
    StackVan = 4,
    ConcreteMixer = 5,
    None = 6,
}
