using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// Small pictures share large textures (pages), so sprites, shapes and text of different pictures
/// draw in one batch instead of one draw call each. Every item carries its own padding and its
/// own mipmap levels, computed on the CPU when it is added, so pages never need their levels
/// regenerated and no item bleeds into its neighbours when shown smaller.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>Largest side a picture may have to go on a page.</summary>
    public const int MaxItemSide = 1024;

    /// <summary>Mipmap levels below full size kept for pictures (down to 1/16).</summary>
    public const int PictureLevels = 4;

    internal sealed class Page
    {
        public Texture2D Texture;
        public ShelfPacker Packer = new(PageSize);
        public int LiveItems;
    }

    /// <summary>One picture's place: its page, its padded block there, and where the picture itself is.</summary>
    internal sealed record Item(Page Page, int X, int Y, int Width, int Height, TextureRegion Region);

    private readonly List<Page> _pages = new();

    /// <summary>
    /// Adds a picture's pixels. <paramref name="levels"/> below full size get their own copies
    /// (glyphs, never shown much smaller than drawn, need 1); the item is aligned and padded for them.
    /// </summary>
    public Item? Add(byte[] rgba, int width, int height, int levels)
    {
        if (width > MaxItemSide || height > MaxItemSide) return null;
        int block = 1 << levels;
        var (padded, w, h) = MipChain.Pad(EdgeBleed.Apply(rgba, width, height), width, height, padding: block, multiple: block);
        var (page, at) = Place(w, h, block);
        Upload(page, padded, at.X, at.Y, w, h, levels);
        page.LiveItems++;
        var region = new TextureRegion(page.Texture,
            (float)(at.X + block) / PageSize, (float)(at.Y + block) / PageSize,
            (float)(at.X + block + width) / PageSize, (float)(at.Y + block + height) / PageSize);
        return new Item(page, at.X, at.Y, w, h, region);
    }

    private (Page Page, (int X, int Y) At) Place(int w, int h, int alignment)
    {
        foreach (var page in _pages)
            if (page.Packer.Place(w, h, alignment) is { } at) return (page, at);
        var fresh = NewPage();
        return (fresh, fresh.Packer.Place(w, h, alignment) ?? throw new InvalidOperationException("an item larger than a page"));
    }

    /// <summary>Gives an item's place back; a page with no items left is freed.</summary>
    public void Release(Item item)
    {
        var page = item.Page;
        page.Packer.Free(item.X, item.Y, item.Width, item.Height);
        if (--page.LiveItems > 0 || !_pages.Remove(page)) return;
        Raylib.UnloadTexture(page.Texture);
    }

    private Page NewPage()
    {
        var image = Raylib.GenImageColor(PageSize, PageSize, new Raylib_cs.Color(0, 0, 0, 0));
        var page = new Page { Texture = Raylib.LoadTextureFromImage(image) };
        Raylib.UnloadImage(image);
        AllocateLevels(page.Texture.Id);
        Raylib.SetTextureWrap(page.Texture, TextureWrap.Clamp);
        _pages.Add(page);
        return page;
    }

    private static unsafe void AllocateLevels(uint texture)
    {
        var zeros = new byte[PageSize / 2 * (PageSize / 2) * 4];
        Gl.BindTexture(Gl.Texture2D, texture);
        fixed (byte* data = zeros)
            for (int level = 1, size = PageSize / 2; level <= PictureLevels; level++, size /= 2)
                // The same sized format raylib gave level 0, or the texture would be incomplete (and sample black).
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, size, size, 0, Gl.Rgba, Gl.UnsignedByte, data);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMaxLevel, PictureLevels);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.LinearMipmapLinear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.BindTexture(Gl.Texture2D, 0);
    }

    private static unsafe void Upload(Page page, byte[] pixels, int x, int y, int w, int h, int levels)
    {
        Gl.BindTexture(Gl.Texture2D, page.Texture.Id);
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        for (int level = 0; level <= levels; level++)
        {
            fixed (byte* data = pixels)
                Gl.TexSubImage2D(Gl.Texture2D, level, x >> level, y >> level, w >> level, h >> level, Gl.Rgba, Gl.UnsignedByte, data);
            if (level < levels) pixels = MipChain.Halve(pixels, w >> level, h >> level);
        }
        Gl.BindTexture(Gl.Texture2D, 0);
    }

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page.Texture);
        _pages.Clear();
    }
}
