using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// The shipped TTF on the GPU, rasterised at a few sizes as they are first needed; text is drawn
/// from the smallest size at least as large as asked (mipmapped, so scaling down stays smooth).
/// Without the file, raylib's built-in font is used and the log says so once.
/// </summary>
internal sealed class RaylibFonts : IDisposable
{
    private static readonly int[] Sizes = { 16, 24, 32, 48, 64, 96, 128 };
    private readonly Font?[] _loaded = new Font?[Sizes.Length];
    private readonly string _path;
    private bool _missing;

    public RaylibFonts(string path) => _path = path;

    public Font For(float size)
    {
        if (_missing) return Raylib.GetFontDefault();
        int bucket = 0;
        while (bucket < Sizes.Length - 1 && Sizes[bucket] < size) bucket++;
        if (_loaded[bucket] is { } loaded) return loaded;
        var codepoints = FontCharacters.Codepoints;
        var font = File.Exists(_path) ? Raylib.LoadFontEx(_path, Sizes[bucket], codepoints, codepoints.Length) : default;
        if (!Raylib.IsFontValid(font))
        {
            _missing = true;
            Log.Error($"Font {_path} could not be loaded; text falls back to the built-in font (ASCII and Latin-1 only)");
            return Raylib.GetFontDefault();
        }
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        _loaded[bucket] = font;
        return font;
    }

    public void Dispose()
    {
        for (int i = 0; i < _loaded.Length; i++)
        {
            if (_loaded[i] is { } font) Raylib.UnloadFont(font);
            _loaded[i] = null;
        }
    }
}
