namespace Script.GamePlay.Vehicle;

/// <summary>The speedometer of a run that shows none (no speedometer handler, or none for the vehicle): it plots nothing.</summary>
internal sealed class NoSpeedo : ISpeedo
{
    public static readonly NoSpeedo Instance = new();

    public void PlotData(float revs, float speed) { }
}
