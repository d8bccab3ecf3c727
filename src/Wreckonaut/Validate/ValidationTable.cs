using System.Globalization;

namespace Wreckonaut.Validate;

/// <summary>The validation's table: a line per level with its stack, best run, stars, the best run of the best car by then, the best run with a nitro, the share of its grid winning three stars against the share the targets are set for, and the setting and car of the best run.</summary>
public static class ValidationTable
{
    public static void Print(IReadOnlyList<LevelVerdict> verdicts, TextWriter output)
    {
        output.WriteLine("level stack  best  stars  starter/r1  best car  at rest  nitro  targets      3-star share  wanted  with");
        foreach (var v in verdicts)
        {
            var best = v.Best;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{v.Level,5} {v.StackSize,5} {best.Percentage,4}% {v.StarsReachable,6} {v.BestStarterOnRamp1.Percentage,10}% {v.BestOfBestCar.Percentage,8}% {v.Default.Percentage,7}% {v.BestWithNitro?.Percentage ?? 0,5}%  {string.Join('/', v.Targets),-11}  {v.ThreeStarShareReached * 100,11:0.0}%  {LevelVerdict.ThreeStarShare(v.Level) * 100,5:0.0}%  {best.Run.Vehicle} {best.Run.Setting}"));
        }
    }
}
