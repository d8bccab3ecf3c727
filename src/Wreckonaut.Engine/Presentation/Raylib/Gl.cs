using System.Runtime.InteropServices;

namespace Wreckonaut.Engine;

/// <summary>
/// The few OpenGL 1.x calls raylib does not expose: uploading one mipmap level of a texture
/// region and capping a texture's levels. Every desktop GL library exports these directly.
/// </summary>
internal static partial class Gl
{
    public const int Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, UnsignedByte = 0x1401;
    public const int TextureMaxLevel = 0x813D, TextureMinFilter = 0x2801, TextureMagFilter = 0x2800;
    public const int Linear = 0x2601, LinearMipmapLinear = 0x2703;
    public const int UnpackAlignment = 0x0CF5;

    private const string Library = "libGL.so.1";

    static Gl()
    {
        if (OperatingSystem.IsLinux()) return;
        // Elsewhere the same functions live under the platform's own library name.
        var native = OperatingSystem.IsWindows() ? "opengl32.dll" : "/System/Library/Frameworks/OpenGL.framework/OpenGL";
        NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, (name, _, _) => name == Library ? NativeLibrary.Load(native) : IntPtr.Zero);
    }

    [LibraryImport(Library, EntryPoint = "glBindTexture")]
    public static partial void BindTexture(int target, uint texture);

    [LibraryImport(Library, EntryPoint = "glTexImage2D")]
    public static unsafe partial void TexImage2D(int target, int level, int internalFormat, int width, int height, int border, int format, int type, void* pixels);

    [LibraryImport(Library, EntryPoint = "glTexSubImage2D")]
    public static unsafe partial void TexSubImage2D(int target, int level, int x, int y, int width, int height, int format, int type, void* pixels);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    public static partial void TexParameteri(int target, int name, int value);

    [LibraryImport(Library, EntryPoint = "glPixelStorei")]
    public static partial void PixelStorei(int name, int value);
}
