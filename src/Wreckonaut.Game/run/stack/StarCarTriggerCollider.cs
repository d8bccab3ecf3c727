namespace Script.GamePlay.Stack;

/// <summary>The star car's neighbour zone: only another star car wakes it, so the junk around it never does.</summary>
public sealed class StarCarTriggerCollider : JunkerTriggerCollider
{
    protected override bool Records(Junker junker) => junker.IsStarCar;
}
