using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// GPU copies of pictures and render textures. A picture is uploaded when first drawn and again
/// when its version changes; copies of pictures and render textures that have been garbage
/// collected are freed every few seconds.
/// </summary>
internal sealed class RaylibTextures : IDisposable
{
    private const int SweepEveryFrames = 180;

    private sealed class PictureTexture(RaylibTextures owner, Picture picture)
    {
        public readonly RaylibTextures Owner = owner;
        public readonly WeakReference<Picture> Picture = new(picture);
        public Texture2D Texture;
        public int Version = -1;
    }

    private sealed class Target(RaylibTextures owner, RenderTexture texture)
    {
        public readonly RaylibTextures Owner = owner;
        public readonly WeakReference<RenderTexture> Texture = new(texture);
        public RenderTexture2D Gpu;
    }

    private readonly List<PictureTexture> _pictures = new();
    private readonly List<Target> _targets = new();
    private int _frames;

    public Texture2D Get(Picture picture)
    {
        if (picture.RenderTexture != null) return GetTarget(picture.RenderTexture).Texture;
        if (picture.GpuHandle is not PictureTexture entry || entry.Owner != this)
        {
            entry = new PictureTexture(this, picture);
            picture.GpuHandle = entry;
            _pictures.Add(entry);
        }
        if (entry.Version != picture.Version) Upload(entry, picture);
        return entry.Texture;
    }

    public RenderTexture2D GetTarget(RenderTexture texture)
    {
        if (texture.GpuHandle is Target target && target.Owner == this) return target.Gpu;
        target = new Target(this, texture) { Gpu = Raylib.LoadRenderTexture(texture.Width, texture.Height) };
        Raylib.SetTextureFilter(target.Gpu.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Gpu.Texture, TextureWrap.Clamp);
        texture.GpuHandle = target;
        _targets.Add(target);
        return target.Gpu;
    }

    private static unsafe void Upload(PictureTexture entry, Picture picture)
    {
        var pixels = EdgeBleed.Apply(picture.Pixels, picture.Width, picture.Height);
        fixed (byte* data = pixels)
        {
            if (entry.Version < 0)
            {
                var image = new Image { Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                entry.Texture = Raylib.LoadTextureFromImage(image);
            }
            else Raylib.UpdateTexture(entry.Texture, data);
        }
        Raylib.GenTextureMipmaps(ref entry.Texture);
        Raylib.SetTextureFilter(entry.Texture, TextureFilter.Trilinear);
        // Repeating (raylib's default) would blend each edge with the opposite one.
        Raylib.SetTextureWrap(entry.Texture, TextureWrap.Clamp);
        entry.Version = picture.Version;
    }

    /// <summary>Frees the GPU copies of pictures and render textures nobody holds any more.</summary>
    public void EndFrame()
    {
        if (++_frames < SweepEveryFrames) return;
        _frames = 0;
        _pictures.RemoveAll(p =>
        {
            if (p.Picture.TryGetTarget(out _)) return false;
            if (p.Version >= 0) Raylib.UnloadTexture(p.Texture);
            return true;
        });
        _targets.RemoveAll(t =>
        {
            if (t.Texture.TryGetTarget(out _)) return false;
            Raylib.UnloadRenderTexture(t.Gpu);
            return true;
        });
    }

    public void Dispose()
    {
        foreach (var p in _pictures) if (p.Version >= 0) Raylib.UnloadTexture(p.Texture);
        foreach (var t in _targets) Raylib.UnloadRenderTexture(t.Gpu);
        _pictures.Clear();
        _targets.Clear();
    }
}
