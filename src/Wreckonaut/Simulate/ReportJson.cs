/*
 * Writes a finished run to a string that HeadlessRun prints on standard output. Write makes the
 * calls on one Utf8JsonWriter from top to bottom, so the order of the statements is the order of
 * the keys, and WriteResult adds its object at its place in that sequence. Values that a run may
 * lack are written as null rather than left out, so a reader finds the same top-level keys in
 * every report. The replay is not part of the JSON; HeadlessRun saves it separately on request.
 */
using System.Text;
using System.Text.Json;
using Script.GamePlay.Controller.Scripted;

namespace Wreckonaut.Simulate;

/// <summary>A run's report as one JSON object, keys in a fixed order and numbers rounded for reading.</summary>
public static class ReportJson
{
    public static string Write(RunReport report)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output, and disposing it at the end of this block flushes the
        // rest into the stream. ToArray must therefore stay after the block, or the text would be
        // cut short.
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            var o = report.Options;
            json.WriteNumber("level", o.Level);
            json.WriteString("vehicle", o.Vehicle.ToString());
            json.WriteNumber("skin", o.Skin);
            // The ramp type and the sliders are read from the report itself, while the values
            // around them come from its options.
            json.WriteNumber("rampType", report.RampType);
            json.WriteStartArray("sliders");
            foreach (var s in report.Sliders) json.WriteNumberValue(Round(s));
            json.WriteEndArray();
            json.WriteString("start", o.Start.ToString().ToLowerInvariant());
            json.WriteBoolean("nitro", o.Nitro);
            json.WriteBoolean("tnt", o.Tnt);
            json.WriteNumber("seed", o.Seed);

            json.WriteString("outcome", report.Outcome.ToString().ToLowerInvariant());
            // No failure becomes null; any other value keeps its enum name in its own letter case,
            // unlike start and outcome, which are lowered. Renaming an enum member changes the
            // output.
            if (report.Failure == Script.GamePlay.Vehicle.RunFailure.None) json.WriteNull("failure");
            else json.WriteString("failure", report.Failure.ToString());
            json.WriteString("launch", report.Launch.ToString());
            WriteResult(json, report);
            json.WriteNumber("stars", report.Stars);

            json.WriteStartObject("flight");
            // Null tells a run without a launch speed from one whose speed rounds to 0.
            if (report.LaunchSpeed is { } speed) json.WriteNumber("launchSpeed", Round(speed));
            else json.WriteNull("launchSpeed");
            json.WriteNumber("rotations", report.Rotations);
            json.WriteNumber("highestHeight", Round(report.HighestHeight));
            json.WriteNumber("distance", Round(report.FlightDistance));
            json.WriteNumber("drivingDistance", Round(report.DrivingDistance));
            json.WriteBoolean("touchedGround", report.TouchedTheGround);
            json.WriteBoolean("hitEndWall", report.HitEndWall);
            if (report.FirstContact is { } contact)
            {
                json.WriteStartObject("firstContact");
                json.WriteNumber("x", Round(contact.X));
                json.WriteNumber("y", Round(contact.Y));
                json.WriteString("tag", report.FirstContactTag);
                json.WriteEndObject();
            }
            else json.WriteNull("firstContact");
            json.WriteEndObject();

            json.WriteStartArray("bonuses");
            foreach (var bonus in report.Bonuses)
            {
                json.WriteStartObject();
                json.WriteString("name", bonus.Name);
                json.WriteNumber("amount", Round(bonus.Amount));
                json.WriteEndObject();
            }
            json.WriteEndArray();

            json.WriteNumber("simulatedSeconds", Round(report.SimulatedSeconds));
            // Four decimals instead of three, so a very short time still shows: 0.0004 would be 0
            // through Round.
            json.WriteNumber("wallSeconds", Math.Round(report.WallSeconds, 4));
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteResult(Utf8JsonWriter json, RunReport report)
    {
        // A report without a result still gets the key, as null. The keys inside the object are in
        // Pascal case, unlike those of the rest of the report.
        if (report.Result is not { } r)
        {
            json.WriteNull("result");
            return;
        }
        json.WriteStartObject("result");
        json.WriteNumber("NumberOfCarsInStack", r.NumberOfCarsInStack);
        json.WriteNumber("NumberOfCarsDestroyed", r.NumberOfCarsDestroyed);
        json.WriteNumber("NumberOfCarsExploded", r.NumberOfCarsExploded);
        json.WriteNumber("CompletePercentage", r.CompletePercentage);
        json.WriteNumber("Score", r.Score);
        json.WriteNumber("BonusScore", r.BonusScore);
        json.WriteNumber("FinalScore", r.FinalScore);
        json.WriteNumber("CashEarned", r.CashEarned);
        json.WriteNumber("StarsAwarded", r.StarsAwarded);
        json.WriteEndObject();
    }

    /// <summary>
    /// Three decimals also hide the noise of a float widened to double: 0.1f arrives as about
    /// 0.100000001 and is written as 0.1. Exact midpoints go to the even digit, so 0.0625 gives
    /// 0.062. NaN and infinity pass through unchanged, and Utf8JsonWriter throws an
    /// ArgumentException for them.
    /// </summary>
    private static double Round(double value) => Math.Round(value, 3);
}
