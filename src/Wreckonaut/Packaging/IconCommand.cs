using Script.Art;
using Wreckonaut.Engine;

namespace Wreckonaut.Packaging;

/// <summary>
/// A hidden command for the packager: `icon --out DIR` paints the icon in every desktop size as
/// DIR/NxN/apps/wreckonaut.png, the layout of an XDG icon theme folder.
/// </summary>
public static class IconCommand
{
    public const string Name = "icon";
    public const string FileName = "wreckonaut.png";

    public static int Run(string[] args)
    {
        if (args is not ["--out", var folder])
        {
            Console.Error.WriteLine("usage: wreckonaut icon --out DIR");
            return 2;
        }
        foreach (var size in AppIcon.Sizes)
        {
            var file = Path.Combine(Folders.Ensure(Path.Combine(folder, $"{size}x{size}", "apps")), FileName);
            if (!PictureFiles.SavePng(AppIcon.Paint(size), file))
            {
                Console.Error.WriteLine($"Could not write {file}");
                return 1;
            }
        }
        return 0;
    }
}
