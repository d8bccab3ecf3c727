using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wreckonaut.Engine;

/// <summary>
/// rlgl's per-vertex calls without the usual managed-to-native transition, which otherwise costs
/// more than the calls themselves when text and particles send thousands of vertices a frame.
/// Safe because these only write into raylib's vertex buffer; callers make room first with
/// <c>Rlgl.CheckRenderBatchLimit</c> so no call here ever has to flush to the GPU.
/// </summary>
internal static partial class RlglVertices
{
    private const string Library = "raylib";

    [LibraryImport(Library, EntryPoint = "rlVertex2f"), SuppressGCTransition]
    public static partial void Vertex(float x, float y);

    [LibraryImport(Library, EntryPoint = "rlTexCoord2f"), SuppressGCTransition]
    public static partial void TexCoord(float u, float v);

    [LibraryImport(Library, EntryPoint = "rlColor4ub"), SuppressGCTransition]
    public static partial void Color(byte r, byte g, byte b, byte a);

    /// <summary>One textured quad (the caller has begun quads, set the texture and made room).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Quad(float u0, float v0, float u1, float v1, Quad corners)
    {
        TexCoord(u0, v0); Vertex(corners.TopLeft.X, corners.TopLeft.Y);
        TexCoord(u0, v1); Vertex(corners.BottomLeft.X, corners.BottomLeft.Y);
        TexCoord(u1, v1); Vertex(corners.BottomRight.X, corners.BottomRight.Y);
        TexCoord(u1, v0); Vertex(corners.TopRight.X, corners.TopRight.Y);
    }
}
