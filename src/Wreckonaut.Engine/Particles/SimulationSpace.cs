namespace Wreckonaut.Engine;

/// <summary>Local: particles ride along with the emitter's node. World: once emitted they stay where they were put.</summary>
public enum SimulationSpace { Local, World }
