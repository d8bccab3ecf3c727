namespace Script.Base;

// Markers for the order of components' per-frame work, for build tooling. Nothing reads them at run time.

[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int order = order;
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecuteAfterAttribute(Type targetType) : Attribute
{
    public Type targetType = targetType;
    public int orderIncrease = 10;
}

[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecuteBeforeAttribute(Type targetType) : Attribute
{
    public Type targetType = targetType;
    public int orderDecrease = 10;
}
