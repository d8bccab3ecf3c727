using System.Diagnostics;
using Script.Art;
using Script.Data;
using Wreckonaut.Engine;
using Wreckonaut.Tools.ArtSheets;

// Writes contact sheets of the generated art, so anyone can look at it: art-sheets [OUT_DIR] [--only NAME]
var outDir = args.FirstOrDefault(a => !a.StartsWith("--")) ?? Path.Combine("docs", "art");
Directory.CreateDirectory(outDir);
var only = args.SkipWhile(a => a != "--only").Skip(1).FirstOrDefault();
var total = Stopwatch.StartNew();

// --dump NAME writes every picture of one vehicle at its own size, for a close look.
var dump = args.SkipWhile(a => a != "--dump").Skip(1).FirstOrDefault();
if (dump != null)
{
    var vehicle = Enum.Parse<Vehicles>(dump);
    for (int skin = 0; skin < VehicleArt.SkinCount(vehicle); skin++)
        foreach (var part in Enum.GetValues<VehiclePart>())
            PictureFiles.SavePng(VehicleArt.Get(vehicle, skin, part).Picture, Path.Combine(outDir, $"{vehicle}-{skin}-{part}.png"));
    return 0;
}

foreach (var (name, sheet) in ArtCatalogue.Sheets())
{
    if (only != null && !name.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;
    var watch = Stopwatch.StartNew();
    var picture = sheet().Render();
    var path = Path.Combine(outDir, name + ".png");
    if (!PictureFiles.SavePng(picture, path)) { Console.Error.WriteLine($"could not write {path}"); return 1; }
    Console.WriteLine($"{path}: {picture.Width}x{picture.Height} in {watch.ElapsedMilliseconds} ms");
}
Console.WriteLine($"total {total.ElapsedMilliseconds} ms");
foreach (var (kind, t) in ArtTimings.Snapshot().OrderBy(k => k.Key))
    Console.WriteLine($"  {kind}: {t.Count} pictures, {t.TotalMs:F0} ms, {t.TotalMs / t.Count:F1} ms each, slowest {t.MaxMs:F1} ms");
return 0;
