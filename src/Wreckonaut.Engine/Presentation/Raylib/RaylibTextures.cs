using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// GPU copies of pictures and render textures. A picture is uploaded when first drawn: onto an
/// atlas page when it is small enough, else into a texture of its own. A picture that changes
/// after upload moves to a texture of its own, updated in place on each change from then on.
/// Copies of pictures and render textures that have been garbage collected are freed every few seconds.
/// </summary>
internal sealed class RaylibTextures : IDisposable
{
    private const int SweepEveryFrames = 180;

    private sealed class PictureEntry(RaylibTextures owner, Picture picture)
    {
        public readonly RaylibTextures Owner = owner;
        public readonly WeakReference<Picture> Picture = new(picture);
        public TextureRegion Region;
        public TextureAtlas.Item? Item;
        public Texture2D? Own;
        public int Version = int.MinValue;
    }

    private sealed class Target(RaylibTextures owner, RenderTexture texture)
    {
        public readonly RaylibTextures Owner = owner;
        public readonly WeakReference<RenderTexture> Texture = new(texture);
        public RenderTexture2D Gpu;
    }

    private readonly List<PictureEntry> _pictures = new();
    private readonly List<Target> _targets = new();
    private int _frames;

    public TextureAtlas Atlas { get; } = new();

    public TextureRegion Get(Picture picture)
    {
        // A render texture's rows run bottom-up, so its picture's top is at v = 1.
        if (picture.RenderTexture != null) return new TextureRegion(GetTarget(picture.RenderTexture).Texture, 0, 1, 1, 0);
        if (picture.GpuHandle is not PictureEntry entry || entry.Owner != this)
        {
            entry = new PictureEntry(this, picture);
            picture.GpuHandle = entry;
            _pictures.Add(entry);
        }
        if (entry.Version != picture.Version) Upload(entry, picture);
        return entry.Region;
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

    private void Upload(PictureEntry entry, Picture picture)
    {
        bool first = entry.Version == int.MinValue;
        entry.Version = picture.Version;
        if (first && Atlas.Add(picture.Pixels, picture.Width, picture.Height, TextureAtlas.PictureLevels) is { } item)
        {
            entry.Item = item;
            entry.Region = item.Region;
            return;
        }
        if (entry.Item != null)
        {
            Atlas.Release(entry.Item);
            entry.Item = null;
        }
        entry.Own = UploadOwn(entry.Own, picture);
        entry.Region = new TextureRegion(entry.Own.Value, 0, 0, 1, 1);
    }

    private static unsafe Texture2D UploadOwn(Texture2D? existing, Picture picture)
    {
        var texture = existing ?? default;
        fixed (byte* data = EdgeBleed.Apply(picture.Pixels, picture.Width, picture.Height))
        {
            if (existing == null)
            {
                var image = new Image { Data = data, Width = picture.Width, Height = picture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                texture = Raylib.LoadTextureFromImage(image);
            }
            else Raylib.UpdateTexture(texture, data);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        // Repeating (raylib's default) would blend each edge with the opposite one.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Frees the GPU copies of pictures and render textures nobody holds any more.</summary>
    public void Sweep()
    {
        if (++_frames < SweepEveryFrames) return;
        _frames = 0;
        _pictures.RemoveAll(p =>
        {
            if (p.Picture.TryGetTarget(out _)) return false;
            Free(p);
            return true;
        });
        _targets.RemoveAll(t =>
        {
            if (t.Texture.TryGetTarget(out _)) return false;
            Raylib.UnloadRenderTexture(t.Gpu);
            return true;
        });
    }

    private void Free(PictureEntry entry)
    {
        if (entry.Item != null) Atlas.Release(entry.Item);
        if (entry.Own is { } own) Raylib.UnloadTexture(own);
    }

    public void Dispose()
    {
        foreach (var p in _pictures) if (p.Own is { } own) Raylib.UnloadTexture(own);
        foreach (var t in _targets) Raylib.UnloadRenderTexture(t.Gpu);
        _pictures.Clear();
        _targets.Clear();
        Atlas.Dispose();
    }
}
