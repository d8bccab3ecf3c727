using System.Numerics;

namespace Wreckonaut.Engine;

public enum CameraClear { Color, None }

/// <summary>
/// An orthographic camera. It looks at its node's position (rotated with the node) and shows
/// <see cref="OrthographicSize"/> world units above and below that point; the width follows the
/// target's aspect. It draws to the screen, or into <see cref="Target"/> when one is set.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private static readonly List<Camera> Live = new();

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    public CameraClear Clear { get; set; } = CameraClear.Color;

    /// <summary>Cameras with the same target draw in ascending depth; later ones draw on top.</summary>
    public float Depth { get; set; }

    /// <summary>Draws into this texture instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Distance along the viewing axis (negative: in front of the world plane); perspective cameras use it.</summary>
    public float Z { get; set; } = -10f;

    /// <summary>The live camera tagged "MainCamera", else the first live camera drawing to the screen.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? firstOnScreen = null;
            foreach (var c in Live)
            {
                if (c.Node.Tag == MainCameraTag) return c;
                if (c.Target == null) firstOnScreen ??= c;
            }
            return firstOnScreen;
        }
    }

    /// <summary>Every camera that is live and enabled, in the order they were switched on.</summary>
    public static IReadOnlyList<Camera> AllCameras => Live;

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    /// <summary>Pixel size of what this camera draws into.</summary>
    public Vector2 ViewportSize => Target != null ? new Vector2(Target.Width, Target.Height) : new Vector2(Screen.Width, Screen.Height);

    public float Aspect => ViewportSize.X / ViewportSize.Y;

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => ViewportSize.Y / (2f * OrthographicSize);

    /// <summary>World (y up) to target pixels (y down, origin top-left).</summary>
    public Matrix3x2 WorldToPixels => ViewMatrix(Node.Position, Node.Rotation, PixelsPerUnit, ViewportSize);

    public Vector2 WorldToScreenPoint(Vector2 world) => Vector2.Transform(world, WorldToPixels);

    public Vector2 ScreenToWorldPoint(Vector2 pixels)
    {
        Matrix3x2.Invert(WorldToPixels, out var inverse);
        return Vector2.Transform(pixels, inverse);
    }

    /// <summary>The view matrix of a camera at a point, rolled by degrees, at a scale, for a viewport.</summary>
    public static Matrix3x2 ViewMatrix(Vector2 position, float rotationDegrees, float pixelsPerUnit, Vector2 viewport) =>
        Matrix3x2.CreateTranslation(-position)
        * Matrix3x2.CreateRotation(-rotationDegrees * MathF.PI / 180f)
        * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
        * Matrix3x2.CreateTranslation(viewport / 2f);
}
