using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>Pictures to and from image files (PNG and the other formats raylib reads). Needs no window.</summary>
public static class PictureFiles
{
    // raylib reports every file it reads or writes on standard output, which belongs to the program:
    // only its warnings and errors are wanted.
    static PictureFiles() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

    public static unsafe Picture Load(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"no picture at {path}", path);
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image)) throw new InvalidDataException($"{path}: not a readable picture");
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            return new Picture(image.Width, image.Height, pixels) { Name = Path.GetFileNameWithoutExtension(path) };
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Writes a picture as a PNG file; false when it could not be written.</summary>
    public static unsafe bool SavePng(Picture picture, string path)
    {
        if (picture.RenderTexture != null) throw new ArgumentException("a render texture's picture has no pixels in memory", nameof(picture));
        fixed (byte* data = picture.Pixels)
        {
            var image = new Image { Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.ExportImage(image, path);
        }
    }
}
