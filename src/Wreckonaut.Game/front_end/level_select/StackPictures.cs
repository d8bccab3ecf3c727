using System.Numerics;
using Script.Art;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The pictures "stack1" to "stack101": each level's stack as its file places it, painted from the
/// run's own junker and star-car pictures (chassis and door), turned as they stand. Kept on disk under
/// the persistent folder, repainted when the level file is newer than its picture, and kept in memory
/// once shown. <see cref="WarmUp"/> fills the disk copies on a worker thread at start-up.
/// </summary>
public static class StackPictures
{
    /// <summary>Bumped whenever the painting changes, so old copies on disk are not shown.</summary>
    public const int Version = 1;

    public const int MaxWidth = 480, MaxHeight = 180;
    private const float MaxPixelsPerMetre = 24f;
    private const int Margin = 4;

    private static readonly Dictionary<int, Picture> Shown = new();

    /// <summary>The picture's name: "stack" and the level number.</summary>
    public static string Name(int level) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "stack{0}", level);

    public static string FileOf(string persistentFolder, int level) => Path.Combine(persistentFolder, "stacks", "v" + Version, Name(level) + ".png");

    /// <summary>The level's stack picture: from memory, from disk while it is current, else painted now (and saved).</summary>
    public static Picture Get(int level)
    {
        lock (Shown)
            if (Shown.TryGetValue(level, out var kept)) return kept;
        string file = FileOf(Folders.PersistentData, level);
        var picture = IsCurrent(file, level) ? TryLoad(file) : null;
        if (picture == null)
        {
            picture = Paint(level);
            Save(picture, file);
        }
        picture.Name = Name(level);
        lock (Shown) Shown[level] = picture;
        return picture;
    }

    /// <summary>Paints and saves every level's picture that is missing or older than its level file; stops when <paramref name="stop"/> says so.</summary>
    public static void WarmUp(string persistentFolder, int levels, Func<bool> stop)
    {
        for (int level = 1; level <= levels && !stop(); level++)
        {
            string file = FileOf(persistentFolder, level);
            if (IsCurrent(file, level)) continue;
            Save(Paint(level), file);
        }
    }

    public static void Forget()
    {
        lock (Shown) Shown.Clear();
    }

    private static bool IsCurrent(string file, int level)
    {
        var levelFile = Path.Combine(Folders.StreamingAssets, LevelIO.LevelFileName(level));
        return File.Exists(file) && (!File.Exists(levelFile) || File.GetLastWriteTimeUtc(file) >= File.GetLastWriteTimeUtc(levelFile));
    }

    private static Picture? TryLoad(string file)
    {
        try { return PictureFiles.Load(file); }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Stack picture '{file}' cannot be read ({e.Message}); painting it again");
            return null;
        }
    }

    private static void Save(Picture picture, string file)
    {
        try
        {
            // A copy only saves painting at the next start: it never takes the last of a disk the progress needs.
            if (FreeBytes(file) < KeepFreeBytes) return;
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // Written aside and moved in, so a reader never meets half a file.
            string part = file + ".part.png";
            if (PictureFiles.SavePng(picture, part)) File.Move(part, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The picture still shows; only the copy for the next start is missing.
            Log.Warning($"Stack picture '{file}' cannot be saved: {e.Message}");
        }
    }

    private const long KeepFreeBytes = 64L << 20;

    private static long FreeBytes(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        while (!Directory.Exists(folder) && Path.GetDirectoryName(folder) is { } parent) folder = parent;
        try { return new DriveInfo(folder).AvailableFreeSpace; }
        catch (Exception e) when (e is IOException or ArgumentException or UnauthorizedAccessException) { return long.MaxValue; } // unknown: the write itself will tell
    }

    /// <summary>One vehicle's pictures, turned as it stands, with their places in metres (left, top) and sizes.</summary>
    private readonly record struct Piece(Picture Picture, Vector2 TopLeft, Vector2 Size);

    /// <summary>The level's stack at a scale that fits <see cref="MaxWidth"/> by <see cref="MaxHeight"/>; an empty picture when it has none.</summary>
    public static Picture Paint(int level)
    {
        var pieces = new List<Piece>();
        foreach (var v in LevelStacks.Of(level))
        {
            if (!v.IsStarCar && v.JunkerType == Junker_Enum.None) continue; // builds nothing in the run either
            int quarter = (int)MathF.Round(StoredTransforms.ToDegrees(v.Rotation) / 90f);
            quarter = ((quarter % 4) + 4) % 4;
            if (v.IsStarCar)
            {
                pieces.Add(Place(StarCarArt.Get(v.StarCarType, JunkerPart.Chassis), v.Position, Vector2.Zero, quarter));
                continue;
            }
            var kind = (JunkerKind)(int)v.JunkerType;
            int skin = Math.Clamp(v.CurrentSkin, 0, JunkerArt.SkinCount(kind) - 1);
            pieces.Add(Place(JunkerArt.Get(kind, skin, JunkerPart.Chassis), v.Position, Vector2.Zero, quarter));
            pieces.Add(Place(JunkerArt.Get(kind, skin, JunkerPart.Door), v.Position, JunkerProfiles.Get(kind).Door.Center, quarter));
        }
        if (pieces.Count == 0) return new Picture(1, 1) { Name = Name(level) };
        float left = pieces.Min(p => p.TopLeft.X), top = pieces.Max(p => p.TopLeft.Y);
        float right = pieces.Max(p => p.TopLeft.X + p.Size.X), bottom = pieces.Min(p => p.TopLeft.Y - p.Size.Y);
        float scale = MathF.Min(MaxPixelsPerMetre, MathF.Min((MaxWidth - 2 * Margin) / (right - left), (MaxHeight - 2 * Margin) / (top - bottom)));
        var picture = new Picture((int)MathF.Ceiling((right - left) * scale) + 2 * Margin, (int)MathF.Ceiling((top - bottom) * scale) + 2 * Margin) { Name = Name(level) };
        var painter = new PicturePainter(picture);
        foreach (var p in pieces)
            painter.DrawPicture(p.Picture, new RectF(Margin + (p.TopLeft.X - left) * scale, Margin + (top - p.TopLeft.Y) * scale, p.Size.X * scale, p.Size.Y * scale));
        return picture;
    }

    /// <summary>
    /// A sprite whose origin sits <paramref name="offset"/> from the vehicle's origin, the whole turned
    /// a number of quarter turns anticlockwise about the vehicle's origin at <paramref name="at"/>.
    /// </summary>
    private static Piece Place(ArtSprite sprite, Vector2 at, Vector2 offset, int quarter)
    {
        var low = offset - sprite.Size * sprite.Pivot;
        var corners = new[] { low, low + new Vector2(sprite.Size.X, 0), low + sprite.Size, low + new Vector2(0, sprite.Size.Y) }.Select(c => at + Turn(c, quarter)).ToArray();
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        return new Piece(Turned(sprite.Picture, quarter), new Vector2(min.X, max.Y), max - min);
    }

    private static Vector2 Turn(Vector2 v, int quarter) => quarter switch
    {
        1 => new Vector2(-v.Y, v.X),
        2 => -v,
        3 => new Vector2(v.Y, -v.X),
        _ => v,
    };

    /// <summary>The picture turned a number of quarter turns anticlockwise as seen.</summary>
    private static Picture Turned(Picture source, int quarter)
    {
        var picture = source;
        for (int q = 0; q < quarter; q++)
        {
            int w = picture.Width, h = picture.Height;
            var turned = new Picture(h, w) { Name = source.Name };
            var from = picture.Pixels;
            var to = turned.Pixels;
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                    // The top right corner comes to the top left: (x, y) goes to (y, w - 1 - x).
                    Array.Copy(from, (y * w + x) * 4, to, ((w - 1 - x) * h + y) * 4, 4);
            picture = turned;
        }
        return picture;
    }
}
